namespace Tavrel.Models.Contentful;

/// <summary>The widget that a field is edited with.</summary>
[AttributeUsage(AttributeTargets.Property)]
public class FieldAppearanceAttribute(string widgetId, string? helpText = null) : Attribute
{
    public string WidgetId => widgetId;
    public string? HelpText => helpText;
    public virtual EditorControl EditorInterfaceControl => new(WidgetId);
}

/// <summary>A text that holds a colour.</summary>
public sealed class ColourPickerAttribute(string? helpText = null) : FieldAppearanceAttribute("colour-picker", helpText)
{
    public override EditorControl EditorInterfaceControl => new(WidgetId, "extension");
}

/// <summary>A widget of the editor. One without a namespace is built in.</summary>
public sealed record EditorControl(string WidgetId, string? WidgetNamespace = null);
