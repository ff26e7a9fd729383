/*
 * Defines the options that a TweenDescriptor drives, each tying one property of a target to a From
 * and a To value. The descriptor passes its progress to Update, which lets the subclass's Apply
 * mix the two ends and write the result. Options that can also read their property let the
 * descriptor replace one end with the shown value before a run, so that the transition starts
 * without a jump.
 */
namespace Tavrel.UI;

public sealed partial class TweenDescriptor
{
    /// <summary>
    /// Lets the descriptor update its lists through one generic method, whatever their target and
    /// value types.
    /// </summary>
    private interface ITweenOption
    {
        void Update(float value);
    }

    /// <summary>
    /// Separate from ITweenOption, so that StartFromCurrent accepts only lists whose options can
    /// read their target.
    /// </summary>
    private interface ICapturingTweenOption
    {
        void InitializeFromWithCurrentValue();
        void InitializeToWithCurrentValue();
    }

    /// <summary>Drives one property of a target between two values. Progress is not clamped, since an ease may overshoot.</summary>
    public abstract class TweenOption<TTarget, TValue>(TTarget? target, TValue from, TValue to) : ITweenOption where TTarget : class
    {
        public TTarget? Target { get; set; } = target;
        public TValue From { get; set; } = from;
        public TValue To { get; set; } = to;

        public void Update(float value)
        {
            // Checked on each update, because a target may be destroyed during a run. The
            // descriptor's other options still go on.
            if (Target.IsAlive())
                Apply(Target, value);
        }

        protected abstract void Apply(TTarget target, float value);
    }

    /// <summary>An option that can take either of its ends from what the target shows.</summary>
    public abstract class CapturingTweenOption<TTarget, TValue>(TTarget? target, TValue from, TValue to)
        : TweenOption<TTarget, TValue>(target, from, to), ICapturingTweenOption where TTarget : class
    {
        /// <summary>
        /// Used when progress runs from 0 to 1, where From is the starting end. The captured value
        /// replaces the stored one and stays after the run.
        /// </summary>
        public void InitializeFromWithCurrentValue() => From = Target.IsAlive() ? Read(Target) : From;

        /// <summary>
        /// Used for any other range, such as 1 to 0, where the run starts at To.
        /// </summary>
        public void InitializeToWithCurrentValue() => To = Target.IsAlive() ? Read(Target) : To;

        protected abstract TValue Read(TTarget target);
    }

    /// <summary>A layout element's minimum width and height.</summary>
    public sealed class TweenOptionLayoutMinSize(LayoutElement? target, Vector2 from, Vector2 to)
        : TweenOption<LayoutElement, Vector2>(target, from, to)
    {
        /// <summary>
        /// From (10, 20) to (30, 60), progress 0.5 gives (20, 40), and an overshoot to 1.1 gives
        /// (32, 64).
        /// </summary>
        protected override void Apply(LayoutElement element, float value) =>
            (element.MinWidth, element.MinHeight) = (float.Lerp(From.X, To.X, value), float.Lerp(From.Y, To.Y, value));
    }

    /// <summary>A rectangle's size delta.</summary>
    public sealed class TweenOptionRectSize(RectNode? target, Vector2 from, Vector2 to)
        : CapturingTweenOption<RectNode, Vector2>(target, from, to)
    {
        protected override Vector2 Read(RectNode rect) => rect.SizeDelta;

        protected override void Apply(RectNode rect, float value) => rect.SizeDelta = Vector2.Lerp(From, To, value);
    }

    /// <summary>A rectangle's anchored position.</summary>
    public sealed class TweenOptionRectPosition(RectNode? target, Vector2 from, Vector2 to)
        : CapturingTweenOption<RectNode, Vector2>(target, from, to)
    {
        protected override Vector2 Read(RectNode rect) => rect.AnchoredPosition;

        protected override void Apply(RectNode rect, float value) => rect.AnchoredPosition = Vector2.Lerp(From, To, value);
    }

    /// <summary>A graphic's colour.</summary>
    public sealed class TweenOptionGraphicColor(Graphic? target, Color from, Color to)
        : CapturingTweenOption<Graphic, Color>(target, from, to)
    {
        /// <summary>
        /// Another name for Target, with no state of its own.
        /// </summary>
        public Graphic? Graphic { get => Target; set => Target = value; }

        /// <summary>
        /// Sets both ends, but TweenDescriptor.Tween then replaces the starting end with the shown
        /// colour, so only the other end survives into a run.
        /// </summary>
        public void OverrideColor(Color fromColor, Color toColor) => (From, To) = (fromColor, toColor);

        protected override Color Read(Graphic graphic) => graphic.Color;

        protected override void Apply(Graphic graphic, float value)
        {
            // Alpha is mixed along with the three colour channels.
            var mixed = Vector4.Lerp(From.ToVector4(), To.ToVector4(), value);
            graphic.Color = new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
        }
    }

    /// <summary>The alpha of a graphic's colour.</summary>
    public sealed class TweenOptionGraphicAlpha(Graphic? target, float from, float to) : TweenOption<Graphic, float>(target, from, to)
    {
        /// <summary>
        /// The colour is read afresh on each update, so red, green and blue keep whatever values
        /// they have by then.
        /// </summary>
        protected override void Apply(Graphic graphic, float value) => graphic.Color = graphic.Color.WithAlpha(float.Lerp(From, To, value));
    }

    /// <summary>A canvas's sorting order, rounded up.</summary>
    public sealed class TweenOptionCanvasSort(Canvas? target, int from, int to) : TweenOption<Canvas, int>(target, from, to)
    {
        /// <summary>
        /// Rounding up makes a rising order leave its start early and a falling one leave it late:
        /// at progress 0.25, 0 to 2 gives 1, while 2 to 0 still gives 2.
        /// </summary>
        protected override void Apply(Canvas canvas, float value) => canvas.SortingOrder = Maths.CeilToInt(From + (To - From) * value);
    }

    /// <summary>An opacity group's alpha.</summary>
    public sealed class TweenOptionGroupAlpha(OpacityGroup? target, float from, float to)
        : TweenOption<OpacityGroup, float>(target, from, to)
    {
        /// <summary>
        /// This option does not capture, so a run starts from the stored end even if the group
        /// shows another alpha.
        /// </summary>
        protected override void Apply(OpacityGroup group, float value) => group.Alpha = float.Lerp(From, To, value);
    }

    /// <summary>How strongly an image blurs.</summary>
    public sealed class TweenOptionBlurIntensity(Image? target, float from, float to) : TweenOption<Image, float>(target, from, to)
    {
        protected override void Apply(Image image, float value) => image.SetFloat("_Size", float.Lerp(From, To, value));
    }
}
