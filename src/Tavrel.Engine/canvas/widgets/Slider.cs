/*
 * Pointer, key and property changes all end in the private Set, which limits the value, places
 * Fill and Handle through their anchors and then raises ValueChanged if the value differs.
 * Dragging works in fractions of the track, which NormalizedValue converts to and from the range.
 * DragEnded is separate and follows a left release or a key step, whether or not the value moved.
 */
namespace Tavrel.Engine.UI;

/// <summary>A number in a range, shown by a fill and dragged by a handle. Without a handle it is a progress bar.</summary>
public class Slider : Selectable, IDragHandler, IKeyHandler
{
    private const float KeySteps = 100;

    private float current;
    private float grabOffset;

    public Signal<float> ValueChanged { get; } = new();

    /// <summary>The player let go, or made a step with a key.</summary>
    public Signal DragEnded { get; } = new();

    /// <summary>Stretched over the filled part of its parent.</summary>
    public RectNode? Fill { get; set; }

    /// <summary>Moved along its parent.</summary>
    public RectNode? Handle { get; set; }
    public SlideDirection Direction { get; set; }

    public float MinValue { get; set => SetRange(ref field, value); }
    public float MaxValue { get; set => SetRange(ref field, value); } = 1;
    public bool WholeNumbers { get; set => SetRange(ref field, value); }

    public virtual float Value { get => current; set => Set(value, notify: true); }

    public float NormalizedValue
    {
        // An empty or inverted range gives 0 instead of a division by zero or a negative span.
        get => MaxValue > MinValue ? (current - MinValue) / (MaxValue - MinValue) : 0;
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    bool IDragHandler.UsesDragThreshold => false;

    public virtual void SetValueSilently(float value) => Set(value, notify: false);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        bool onHandle = Handle is not null && Handle.ContainsScreenPoint(pointer.Position);
        // Keeps the handle from jumping to the pointer. With the value at 0.5 and a press at 0.53
        // the offset is 0.03, so dragging to 0.73 gives 0.7. Off the handle it is 0, and the value
        // goes straight to the point pressed.
        grabOffset = onHandle ? Track.FractionAt(Handle, Direction, pointer.Position) - NormalizedValue ?? 0 : 0;
        if (!onHandle)
            OnDrag(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (Takes(pointer) && Track.FractionAt(Handle ?? Fill, Direction, pointer.Position) is { } fraction)
            NormalizedValue = fraction - grabOffset;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (Takes(pointer))
            DragEnded.Invoke();
    }

    public bool OnKey(KeyStroke stroke)
    {
        if (stroke.Key is not (Key.Left or Key.Right) || !AcceptsInput || !DisplayList.IsUncovered(RectNode))
            return false;
        // A range of 0 to 50 moves by 0.5 for a key press, or by 1 with whole numbers; Set stops
        // it at the ends.
        Value += (stroke.Key == Key.Right ? 1 : -1) * (WholeNumbers ? 1 : (MaxValue - MinValue) / KeySteps);
        DragEnded.Invoke();
        return true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Set(current, notify: false);
    }

    private bool Takes(PointerEvent pointer) => pointer.Button == PointerButton.Left && AcceptsInput;

    private void SetRange<T>(ref T setting, T value)
    {
        // A new bound can move the value: raising MinValue to 5 while the value is 3 makes it 5
        // and tells the listeners.
        if (Change(ref setting, value))
            Set(current, notify: true);
    }

    private void Set(float value, bool notify)
    {
        // Max is applied last, so MinValue wins while the bounds are inverted, where Math.Clamp
        // would throw.
        value = float.IsNaN(value) ? MinValue : Math.Max(MinValue, Math.Min(MaxValue, value));
        bool changed = Change(ref current, WholeNumbers ? MathF.Round(value) : value);
        // The parts are placed even when the value is unchanged, since a new range alters its
        // fraction and OnEnable relies on this to lay them out.
        Track.Span(Fill, Direction, 0, NormalizedValue);
        Track.Span(Handle, Direction, NormalizedValue, NormalizedValue);
        if (changed && notify)
            ValueChanged.Invoke(current);
    }
}
