using Tavrel.Bindings;

namespace Tavrel.UI;

/// <summary>A page number between a previous and a next button, which wrap around. Both ask for a page by its index.</summary>
public sealed class ButtonScrollbar : Component
{
    public UIButton previousButton = new();
    public UIText text = new();
    public UIButton nextButton = new();
    public readonly Signal<int> onPreviousButtonClicked = new();
    public readonly Signal<int> onNextButtonClicked = new();

    public void UpdatedIndex(int index, int count) => Rebuild(index + 1, count);

    /// <param name="current">Counted from 1.</param>
    public void Rebuild(int current, int pages)
    {
        int shown = Maths.Clamp(current, 1, pages);
        text.Initialize($"{shown} / {pages}");
        previousButton.SetOnClickListener(() => onPreviousButtonClicked.Invoke(shown > 1 ? shown - 2 : pages - 1));
        nextButton.SetOnClickListener(() => onNextButtonClicked.Invoke(shown < pages ? shown : 0));
    }
}
