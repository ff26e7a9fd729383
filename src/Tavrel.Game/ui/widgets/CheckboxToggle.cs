namespace Tavrel.UI;

/// <summary>Marks a toggle as a check box.</summary>
public sealed class CheckboxToggle : Toggle;
