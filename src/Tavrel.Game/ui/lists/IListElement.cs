namespace Quillbrook.UI;

/// <summary>A row of a <see cref="ListController"/>.</summary>
public interface IListElement
{
    event Action<IListElement>? Clicked;

    void Click();
    void Select();
}
