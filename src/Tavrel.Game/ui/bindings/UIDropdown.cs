/*
 * Reads and changes a dropdown's options and selection through calls that tolerate a missing
 * widget: setters then do nothing, Value is 0, and lookups give null or -1. Both Contains
 * overloads rest on the matching index lookup, where -1 means absent.
 */
using Tavrel.UI;

namespace Tavrel.Bindings;

/// <summary>Wraps a dropdown.</summary>
public sealed class UIDropdown(Dropdown? dropdown) : UIContent(dropdown?.Node)
{
    public UIDropdown() : this(null) { }

    public Dropdown? Dropdown { get; set; } = dropdown;
    public UIImage? Background { get; set; }
    public int Value => Dropdown?.Value ?? 0;

    public void SetValue(int index) => Dropdown?.Value = index;

    public void SetValueWithoutNotify(int index) => Dropdown?.SetValueSilently(index);

    /// <summary>
    /// Null when the value lies outside the options, such as 0 with an empty list.
    /// </summary>
    public DropdownOption? GetCurrentOption() => Dropdown?.Options.ElementAtOrDefault(Value);

    public void SetOptions(IEnumerable<DropdownOption> options)
    {
        Dropdown?.ClearOptions();
        Dropdown?.AddOptions(options);
    }

    public void SetOptions(IEnumerable<string> texts) => SetOptions(texts.Select(text => new DropdownOption(text)));

    public bool Contains(DropdownOption option) => GetIndexOfOption(option) >= 0;

    public bool Contains(string text) => GetIndexOfOption(text) >= 0;

    public int GetIndexOfOption(DropdownOption option) => Dropdown?.Options.ToList().IndexOf(option) ?? -1;

    public int GetIndexOfOption(string text) => Dropdown?.IndexOf(text) ?? -1;
}
