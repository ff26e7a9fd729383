namespace Tavrel.UI;

/// <summary>Marks a label as one that a text binding fills.</summary>
public class TextLabel : Label;
