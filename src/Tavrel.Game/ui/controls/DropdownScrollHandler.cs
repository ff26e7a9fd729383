namespace Tavrel.UI;

/// <summary>Lets a dropdown's list scroll only when it has enough options.</summary>
public sealed class DropdownScrollHandler : Component
{
    public int minDropdownOptionsForScroll = 2;
    public Dropdown dropdown = null!;
    public ScrollView scroll = null!;

    public void ValidateScroll() => scroll.Enabled = dropdown.Options.Count >= minDropdownOptionsForScroll;
}
