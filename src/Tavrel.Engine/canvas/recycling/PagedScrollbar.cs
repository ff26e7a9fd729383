namespace Tavrel.Engine.UI;

/// <summary>A scrollbar whose handle is dragged from page to page.</summary>
public sealed class PagedScrollbar : Scrollbar
{
    public Func<int>? PageCount { get; set; }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        if (PageCount?.Invoke() - 1 is > 0 and int steps)
            Value = MathF.Round(Value * steps) / steps;
    }
}
