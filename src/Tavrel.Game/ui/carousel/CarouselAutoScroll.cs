using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>Turns a carousel to its next page once it has been left alone for a while. Times are in seconds.</summary>
public sealed class CarouselAutoScroll : Component
{
    /// <summary>The one on its own node unless set.</summary>
    public RecyclingView? adapter;

    public float startOffset;
    public float timeBetweenScroll;
    public float scrollDuration = 1;

    private double lastScroll;
    private int nextIndex = 1;

    public void Initialize(CarouselList list)
    {
        (startOffset, timeBetweenScroll, scrollDuration) = (list.ScrollStartOffset, list.ScrollTimeBetweenScroll, list.ScrollDuration);
        PostponeFirstTurn();
    }

    public void UpdatedIndex(int index, int count) => (lastScroll, nextIndex) = (Time.Now, index + 1 < count ? index + 1 : 0);

    protected override void OnWake()
    {
        adapter ??= Node.Get<RecyclingView>();
        PostponeFirstTurn();
    }

    protected override void OnUpdate()
    {
        if (adapter is not { VisibleCount: > 0 } || (!adapter.IsDragging && Time.Now <= lastScroll + timeBetweenScroll))
            return;

        lastScroll = Time.Now;
        if (!adapter.IsDragging)
            adapter.SmoothScrollTo(nextIndex, scrollDuration);
    }

    private void PostponeFirstTurn() => lastScroll = Time.Now + timeBetweenScroll + startOffset;
}
