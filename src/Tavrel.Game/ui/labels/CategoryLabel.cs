namespace Tavrel.UI;

/// <summary>The heading of a category.</summary>
public sealed class CategoryLabel : Component
{
    public Label label = null!;

    public void Setup(string text) => label.Text = text;
}
