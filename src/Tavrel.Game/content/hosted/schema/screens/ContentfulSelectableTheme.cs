/*
 * Describes the colours a control takes in its normal, highlighted, pressed, selected and disabled
 * states, with two numbers beside them. ContentfulScreenElementTheme links to these entries for
 * its buttons and toggles, so one entry can serve several parts.
 */
namespace Tavrel.Models.Contentful;

/// <summary>The entry that holds the colours of a control's states.</summary>
[ContentType("selectableTheme", "Selectable Theme", "A Theme for a Selectable", DisplayField = "name")]
public sealed class ContentfulSelectableTheme : ContentfulModel
{
    [ContentField("name", FieldType.Symbol, Required = true)]
    public string? Name { get; set; }

    [ContentField("normal", FieldType.Symbol), ColourPicker]
    public string? Normal { get; set; }

    [ContentField("highlighted", FieldType.Symbol), ColourPicker]
    public string? Highlighted { get; set; }

    [ContentField("pressed", FieldType.Symbol), ColourPicker]
    public string? Pressed { get; set; }

    [ContentField("selected", FieldType.Symbol), ColourPicker]
    public string? Selected { get; set; }

    [ContentField("disabled", FieldType.Symbol), ColourPicker]
    public string? Disabled { get; set; }

    /// <summary>
    /// A plain float with no initializer, so it stays 0 when nothing sets it and cannot tell unset
    /// from 0.
    /// </summary>
    [ContentField("colorMultiplier", FieldType.Number), FieldAppearance("numberEditor")]
    public float ColorMultiplier { get; set; }

    [ContentField("fadeDuration", FieldType.Number), FieldAppearance("numberEditor")]
    public float FadeDuration { get; set; }
}
