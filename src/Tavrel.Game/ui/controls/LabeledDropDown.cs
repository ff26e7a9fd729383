namespace Tavrel.UI;

/// <summary>A captioned dropdown, whose choice can be read and written as an index or as a text.</summary>
public sealed class LabeledDropDown : LabeledControl<int>
{
    public Dropdown dropdown = null!;

    public int value
    {
        get => dropdown.Value;
        set => dropdown.Value = value;
    }

    public string valueString
    {
        get => dropdown.Options[value].Text;
        set => dropdown.Value = dropdown.IndexOf(value);
    }

    protected override Signal<int> WidgetChanged => dropdown.ValueChanged;

    /// <summary>Options that are there already stay.</summary>
    public void Setup(string caption, IEnumerable<string> options)
    {
        label.Text = caption;
        AddOptions(options);
    }

    public void AddOptions(IEnumerable<string> options) => dropdown.AddOptions(options);

    public void Clear() => dropdown.ClearOptions();

    public void SetValueWithoutNotify(int index) => dropdown.SetValueSilently(index);

    public void SetValueWithoutNotify(string text) => dropdown.SetValueSilently(dropdown.IndexOf(text));
}
