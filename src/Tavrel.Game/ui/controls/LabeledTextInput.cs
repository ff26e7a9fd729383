/*
 * Passes the field's changes on through the base class, while SetText writes the field silently.
 * The preview is separate: it changes through Setup or SetPreview and does not follow the typing.
 */
namespace Tavrel.UI;

/// <summary>A captioned text field with a second text beside it.</summary>
public sealed class LabeledTextInput : LabeledControl<string>
{
    public Label preview = null!;
    public TextField input = null!;

    public string value => input.Text;

    protected override Signal<string> WidgetChanged => input.ValueChanged;

    public void Setup(string caption, string previewText)
    {
        label.Text = caption;
        SetPreview(previewText);
    }

    public void SetPreview(string text) => preview.Text = text;

    public void SetText(string text) => input.SetValueSilently(text);
}
