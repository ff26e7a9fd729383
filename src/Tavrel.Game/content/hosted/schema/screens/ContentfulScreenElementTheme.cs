/*
 * Holds the palette of one screen element as a content entry. Parts with a single look store one
 * colour string, while the button, secondary button and toggle parts link to selectableTheme
 * entries that carry a colour for each control state. The links are nullable and optional, so code
 * that applies a theme needs a fallback for a missing one.
 */
namespace Tavrel.Models.Contentful;

/// <summary>The entry that holds the colours of a screen element.</summary>
[ContentType("screenElementTheme", "Screen Element Theme", "A UI Screen Element Theme", DisplayField = "title")]
public sealed class ContentfulScreenElementTheme : ContentfulModel
{
    [ContentField("name", FieldType.Symbol, Required = true)]
    public string? Name { get; set; }

    /// <summary>
    /// A colour for the title, not its text, as the picker attribute shows; SubTitle, Description,
    /// SortIndex and the other picker fields below work the same way.
    /// </summary>
    [ContentField("title", FieldType.Symbol), ColourPicker]
    public string? Title { get; set; }

    [ContentField("subTitle", FieldType.Symbol), ColourPicker]
    public string? SubTitle { get; set; }

    [ContentField("description", FieldType.Symbol), ColourPicker]
    public string? Description { get; set; }

    [ContentField("sortIndex", FieldType.Symbol), ColourPicker]
    public string? SortIndex { get; set; }

    [ContentField("icon", FieldType.Symbol), ColourPicker]
    public string? Icon { get; set; }

    [ContentField("background", FieldType.Symbol), ColourPicker]
    public string? Background { get; set; }

    [ContentField("image", FieldType.Symbol), ColourPicker]
    public string? Image { get; set; }

    [EntryLink("buttonBackground", "selectableTheme")]
    public ContentfulSelectableTheme? ButtonBackground { get; set; }

    [EntryLink("buttonIcon", "selectableTheme")]
    public ContentfulSelectableTheme? ButtonIcon { get; set; }

    [EntryLink("buttonText", "selectableTheme")]
    public ContentfulSelectableTheme? ButtonText { get; set; }

    [EntryLink("secondaryButtonBackground", "selectableTheme")]
    public ContentfulSelectableTheme? SecondaryButtonBackground { get; set; }

    [EntryLink("secondaryButtonIcon", "selectableTheme")]
    public ContentfulSelectableTheme? SecondaryButtonIcon { get; set; }

    [EntryLink("secondaryButtonText", "selectableTheme")]
    public ContentfulSelectableTheme? SecondaryButtonText { get; set; }

    [EntryLink("toggleBackground", "selectableTheme")]
    public ContentfulSelectableTheme? ToggleBackground { get; set; }

    [EntryLink("toggleIcon", "selectableTheme")]
    public ContentfulSelectableTheme? ToggleIcon { get; set; }

    [EntryLink("toggleText", "selectableTheme")]
    public ContentfulSelectableTheme? ToggleText { get; set; }

    /// <summary>
    /// The two toggle colours are marked Required, unlike the other colours here, yet their types
    /// stay nullable, so null remains possible in code.
    /// </summary>
    [ContentField("toggleOn", FieldType.Symbol, Required = true), ColourPicker]
    public string? ToggleOn { get; set; }

    [ContentField("toggleOff", FieldType.Symbol, Required = true), ColourPicker]
    public string? ToggleOff { get; set; }
}
