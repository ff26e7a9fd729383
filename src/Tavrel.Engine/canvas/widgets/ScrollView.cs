namespace Tavrel.Engine.UI;

/// <summary>Moves content that is larger than its viewport, by wheel, drag and scrollbar. Disabled, it stands still.</summary>
public class ScrollView : UIComponent, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, ILayoutGroup, ILayoutElement
{
    private const float SnugLength = 96;
    private const float SpeedLeftAfterASecond = 0.1f;
    private const float EaseRate = 22;
    private const float Resistance = 0.35f;

    private Vector2 dragStart;
    private Vector2 contentAtDragStart;
    private Vector2 wheelLeft;
    private Vector2 lastPosition;

    /// <summary>Raised with the normalised position whenever the content has moved.</summary>
    public Signal<Vector2> ValueChanged { get; } = new();

    public RectNode Content { get; set; } = null!;

    /// <summary>The content's parent; its own node unless set.</summary>
    public RectNode Viewport { get => field ?? RectNode; set; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Inertia { get; set; } = true;

    /// <summary>Lets a drag pull the content past its end, from where it springs back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>Canvas units for one notch of the wheel.</summary>
    public float WheelStep { get; set; } = 120;

    /// <summary>Follows the vertical axis when that scrolls, else the horizontal one.</summary>
    public Scrollbar? Scrollbar { get; set; }

    /// <summary>Canvas units a second.</summary>
    public Vector2 Velocity { get; set; }
    public bool IsDragging { get; private set; }

    /// <summary>0 is the left or the bottom end, 1 the right or the top.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set => (HorizontalNormalizedPosition, VerticalNormalizedPosition) = (value.X, value.Y);
    }

    public float HorizontalNormalizedPosition { get => GetNormalized(0); set => SetNormalized(0, value); }
    public float VerticalNormalizedPosition { get => GetNormalized(1); set => SetNormalized(1, value); }

    private int MainAxis => Vertical ? 1 : 0;
    private Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);
    private Vector2 Range => Vector2.Max(Vector2.Zero, Content.Size - Viewport.Size);

    /// <summary>How much content is hidden to the left and below. Content that fits rests where its pivot puts it.</summary>
    private Vector2 Hidden => Viewport.Rect.Min - (new Vector2(Content.LocalPosition.X, Content.LocalPosition.Y) + Content.Rect.Min)
        + Vector2.Max(Vector2.Zero, Viewport.Size - Content.Size) * Content.Pivot;

    private Vector2 Overshoot => (Hidden - Vector2.Clamp(Hidden, Vector2.Zero, Range)) * Freedom;

    public void StopMovement() => (Velocity, wheelLeft) = (Vector2.Zero, Vector2.Zero);

    /// <summary>Scrolls just far enough to show a descendant.</summary>
    public void Reveal(RectNode target)
    {
        var (box, view) = (target.BoundsIn(Viewport), Viewport.Rect);
        StopMovement();
        Content.AnchoredPosition +=
            (Vector2.Max(Vector2.Zero, view.Min - box.Min) + Vector2.Min(Vector2.Zero, view.Max - box.Max)) * Freedom;
        Content.AnchoredPosition += Overshoot;
    }

    public virtual void OnScroll(PointerEvent pointer)
    {
        if (Range[MainAxis] <= 0 && Node.Parent is { } parent)
        {
            UIEvents.Scroll(parent, pointer);
            return;
        }

        var notches = pointer.ScrollDelta;
        wheelLeft += (Vertical ? -notches : new Vector2(notches.Y - notches.X, 0)) * WheelStep * Freedom;
        Velocity = Vector2.Zero;
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = pointer.Button == PointerButton.Left && Viewport.TryScreenToLocal(pointer.Position, out dragStart);
        contentAtDragStart = Content.AnchoredPosition;
        StopMovement();
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || !Viewport.TryScreenToLocal(pointer.Position, out var point))
            return;
        Content.AnchoredPosition = contentAtDragStart + (point - dragStart) * Freedom;
        Content.AnchoredPosition += Overshoot * (Elastic && Range[MainAxis] > 0 ? 1 - Resistance : 1);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public LayoutSize Measure(Axis axis)
    {
        var wish = Layout.Measure(Content, axis);
        return Freedom[(int)axis] > 0 ? new LayoutSize(0, Math.Min(SnugLength, wish.Preferred), wish.Preferred, 1) : wish;
    }

    // It counts as a group so that a change in its content reaches the layout around it. The content sizes itself.
    void ILayoutController.Arrange(Axis axis) { }

    protected override void OnEnable()
    {
        Scrollbar?.ValueChanged.AddListener(OnScrollbarMoved);
        Layout.MarkDirty(Node);
    }

    protected override void OnDisable()
    {
        Scrollbar?.ValueChanged.RemoveListener(OnScrollbarMoved);
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        float seconds = Time.UnscaledDelta;
        if (!IsDragging)
            Coast(seconds);
        else if (Inertia && seconds > 0)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - lastPosition) / seconds, Math.Min(1, seconds * 15));

        if (Scrollbar is { } bar)
        {
            bar.Size = Range[MainAxis] > 0.5f ? Viewport.Size[MainAxis] / Content.Size[MainAxis] : 1;
            bar.SetValueSilently(AlongBar(GetNormalized(MainAxis)));
        }

        if (Change(ref lastPosition, Content.AnchoredPosition))
            ValueChanged.Invoke(NormalizedPosition);
    }

    private void Coast(float seconds)
    {
        float ease = 1 - MathF.Exp(-EaseRate * seconds);
        if (wheelLeft != Vector2.Zero)
        {
            var step = wheelLeft.Length() < 0.5f ? wheelLeft : wheelLeft * ease;
            wheelLeft -= step;
            Content.AnchoredPosition += step;
            if (Overshoot != Vector2.Zero)
                wheelLeft = Vector2.Zero;
            Content.AnchoredPosition += Overshoot;
        }

        Velocity = Velocity.Length() < 5 ? Vector2.Zero : Velocity * MathF.Pow(SpeedLeftAfterASecond, seconds);
        Content.AnchoredPosition += Velocity * Freedom * seconds;
        var overshoot = Overshoot;
        if (overshoot.Length() < 0.01f)
            return;
        Velocity = Vector2.Zero;
        Content.AnchoredPosition += overshoot * (Elastic && overshoot.Length() > 0.5f ? ease : 1);
    }

    private void OnScrollbarMoved(float value) => SetNormalized(MainAxis, AlongBar(value));

    private float AlongBar(float value) =>
        Scrollbar?.Direction is SlideDirection.TopToBottom or SlideDirection.RightToLeft ? 1 - value : value;

    private float GetNormalized(int axis) => Range[axis] > 0 ? Hidden[axis] / Range[axis] : axis;

    private void SetNormalized(int axis, float value)
    {
        if (Layout.HasWork && Node.ActiveInHierarchy)
            Layout.RebuildNow(Content);
        var position = Content.AnchoredPosition;
        position[axis] += (Hidden[axis] - value * Range[axis]) * Freedom[axis];
        Content.AnchoredPosition = position;
        StopMovement();
    }
}
