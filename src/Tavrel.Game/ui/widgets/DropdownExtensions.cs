namespace Tavrel.UI;

/// <summary>Finds a dropdown's options by their texts.</summary>
public static class DropdownExtensions
{
    /// <summary>The first option with exactly that text, or -1.</summary>
    public static int IndexOf(this Dropdown dropdown, string? text) =>
        dropdown.Options.Select(option => option.Text).ToList().IndexOf(text!);
}
