namespace Tavrel.Engine.UI;

/// <summary>
/// Scrolls along one axis through lines of equally sized items, of which only those in view exist. It shows nothing until
/// <see cref="Init"/> is called.
/// </summary>
public abstract class RecyclingView : ScrollView
{
    private Glide? glide;

    public ITemplate? ItemTemplate
    {
        get;
        set
        {
            if (Change(ref field, value) && IsInitialized)
                OnTemplateChanged();
        }
    }

    /// <summary>Where it is 0, an item is as large as its template asks to be.</summary>
    public Vector2 ItemSize { get; set; }

    public float Spacing { get; set; }

    /// <summary>Makes each line as long as the viewport, so that the view shows one page at a time.</summary>
    public bool IsPaged { get; set; }

    public bool ScrollEnabled { get; set; } = true;
    public bool DragEnabled { get; set; } = true;
    public bool IsInitialized { get; private set; }
    public int ItemCount { get; private set; }

    public abstract int VisibleCount { get; }

    /// <summary>0 at the first item and 1 at the last, whichever way the view scrolls.</summary>
    public float ScrollPosition
    {
        get => Hidden > 0 ? Offset / Hidden : 0;
        set => Offset = value * Hidden;
    }

    public float ContentToViewportRatio => ViewLength > 0 ? Length / ViewLength : 0;

    private protected int Along => Vertical ? 1 : 0;
    private protected int Across => 1 - Along;
    private protected float ViewLength => Viewport.Size[Along];

    /// <summary>How many items stand side by side, and how large each one is.</summary>
    private protected (int PerLine, Vector2 Size) Cells { get; set; } = (1, Vector2.One);

    private protected float Stride => Cells.Size[Along] + Spacing;
    private protected float Length => Math.Max(0, (ItemCount + Cells.PerLine - 1) / Cells.PerLine * Stride - Spacing);

    /// <summary>How much of the content has passed the viewport's start.</summary>
    private protected float Offset
    {
        get => Vertical ? Content.AnchoredPosition.Y : -Content.AnchoredPosition.X;
        set => Content.AnchoredPosition = Vertical ? new Vector2(0, value) : new Vector2(-value, 0);
    }

    private float Hidden => Math.Max(0, Length - ViewLength);

    public void Init()
    {
        if (IsInitialized)
            return;
        (Content.AnchorMin, Content.AnchorMax) = Vertical ? (Vector2.UnitY, Vector2.One) : (Vector2.Zero, Vector2.UnitY);
        (Content.Pivot, Content.SizeDelta, Content.AnchoredPosition) = (Vector2.UnitY, Vector2.Zero, Vector2.Zero);
        IsInitialized = true;
        OnInitialized();
        Refresh();
    }

    /// <summary>Binds every item in view anew.</summary>
    public void Refresh(bool freezeEndEdge = false, bool keepVelocity = false) => ResetCount(ItemCount, freezeEndEdge, keepVelocity);

    /// <summary>The items in view are bound before this returns, even in a view that was made this frame.</summary>
    /// <param name="freezeEndEdge">Keeps the content's end where it is, instead of its start.</param>
    public void ResetCount(int count, bool freezeEndEdge = false, bool keepVelocity = false)
    {
        float oldLength = Length;
        ItemCount = count;
        if (!IsInitialized)
            return;
        if (!keepVelocity)
            StopMovement();

        Layout.RebuildNow(Outermost(RectNode));
        MeasureCells();
        Offset = Math.Clamp(Offset + (freezeEndEdge ? Length - oldLength : 0), 0, Hidden);
        ShowItemsInView(rebind: true);
    }

    /// <summary>Glides until a point of the item meets a point of the viewport; both run from 0 at the start to 1 at the end.</summary>
    /// <returns>False when another glide is running and is not to be overridden.</returns>
    public bool SmoothScrollTo(
        int index, float seconds, float viewportOffset = 0, float itemPivot = 0,
        Action<float>? progress = null, Action? done = null, bool overrideRunning = false)
    {
        if (glide is not null && !overrideRunning)
            return false;

        float target = index / Cells.PerLine * Stride + itemPivot * Cells.Size[Along] - viewportOffset * ViewLength;
        StopMovement();
        glide = new Glide(Offset, Math.Clamp(target, 0, Hidden), Time.UnscaledNow, seconds, progress, done);
        return true;
    }

    public override void OnScroll(PointerEvent pointer)
    {
        if (!ScrollEnabled)
            return;
        glide = null;
        base.OnScroll(pointer);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (!DragEnabled)
            return;
        glide = null;
        base.OnBeginDrag(pointer);
    }

    protected virtual void OnInitialized() { }

    protected override void OnLateUpdate()
    {
        if (!IsInitialized)
            return;
        MeasureCells();
        AdvanceGlide();
        base.OnLateUpdate();
        ShowItemsInView(rebind: false);
    }

    /// <summary>Sets <see cref="Cells"/>, and the content's length from it.</summary>
    private protected abstract void MeasureCells();

    private protected abstract void ShowItemsInView(bool rebind);

    private protected abstract void OnTemplateChanged();

    private static RectNode Outermost(RectNode node) => node.Parent is RectNode parent ? Outermost(parent) : node;

    private void AdvanceGlide()
    {
        if (glide is not { } running)
            return;

        float t = running.Seconds > 0 ? Maths.Clamp01((float)(Time.UnscaledNow - running.StartedAt) / running.Seconds) : 1;
        Offset = float.Lerp(running.From, running.To, Ease.InOutSine.Apply(t));
        running.Progress?.Invoke(t);
        if (t < 1)
            return;
        glide = null;
        running.Done?.Invoke();
    }

    private sealed record Glide(float From, float To, double StartedAt, float Seconds, Action<float>? Progress, Action? Done);
}
