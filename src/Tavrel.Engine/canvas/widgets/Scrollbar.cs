namespace Tavrel.Engine.UI;

/// <summary>A handle on a track that shows, and sets, how far a view is scrolled.</summary>
public class Scrollbar : Selectable, IDragHandler
{
    private const float SmallestHandle = 0.06f;

    private float current;
    private float grabOffset;

    public Scrollbar() => IsTabStop = false;

    public Signal<float> ValueChanged { get; } = new();

    /// <summary>Stretched over a part of its parent. It hides while all of the content shows.</summary>
    public RectNode? Handle { get; set; }
    public SlideDirection Direction { get; set; }

    /// <summary>From 0 to 1, in its direction.</summary>
    public float Value { get => current; set => Set(value, notify: true); }

    /// <summary>The fraction of the content that shows.</summary>
    public float Size
    {
        get;
        set
        {
            if (Change(ref field, Math.Clamp(value, 0, 1)))
                ShowHandle();
        }
    } = 0.2f;

    bool IDragHandler.UsesDragThreshold => false;

    private float HandleSize => Math.Max(Size, SmallestHandle);
    private float HandleStart => current * (1 - HandleSize);

    public void SetValueSilently(float value) => Set(value, notify: false);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        float along = Track.FractionAt(Handle, Direction, pointer.Position) - HandleStart ?? 0;
        grabOffset = along >= 0 && along <= HandleSize ? along : HandleSize / 2;
        OnDrag(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left && AcceptsInput && Size < 1
            && Track.FractionAt(Handle, Direction, pointer.Position) is { } at)
            Value = (at - grabOffset) / (1 - HandleSize);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowHandle();
    }

    private void Set(float value, bool notify)
    {
        if (!Change(ref current, Math.Clamp(value, 0, 1)))
            return;
        ShowHandle();
        if (notify)
            ValueChanged.Invoke(current);
    }

    private void ShowHandle()
    {
        Handle?.SetActive(Size < 0.999f);
        Track.Span(Handle, Direction, HandleStart, HandleStart + HandleSize);
    }
}
