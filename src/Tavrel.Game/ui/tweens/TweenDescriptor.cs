namespace Tavrel.UI;

/// <summary>One transition, as data: any number of properties driven by one progress value, in unscaled time.</summary>
public sealed partial class TweenDescriptor
{
    public float from;
    public float to = 1;
    public Ease easeType;

    public List<TweenOptionLayoutMinSize> layoutElementMinSize = [];
    public List<TweenOptionRectSize> rectSize = [];
    public List<TweenOptionRectPosition> rectMove = [];
    public List<TweenOptionCanvasSort> canvasSorting = [];
    public List<TweenOptionGroupAlpha> canvasGroupAlpha = [];
    public List<TweenOptionBlurIntensity> blurIntensity = [];

    public TweenDescriptor() { }

    /// <summary>The copy has lists of its own, but shares the options in them.</summary>
    public TweenDescriptor(TweenDescriptor other)
    {
        (TargetObject, from, to, Time, easeType) = (other.TargetObject, other.from, other.to, other.Time, other.easeType);
        layoutElementMinSize = [.. other.layoutElementMinSize];
        rectSize = [.. other.rectSize];
        rectMove = [.. other.rectMove];
        GraphicColor = [.. other.GraphicColor];
        canvasSorting = [.. other.canvasSorting];
        canvasGroupAlpha = [.. other.canvasGroupAlpha];
        blurIntensity = [.. other.blurIntensity];
    }

    public string? Name { get; set; }

    /// <summary>What the tween runs on. Without one the descriptor does nothing, and never completes.</summary>
    public Node? TargetObject { get; set; }

    /// <summary>In seconds.</summary>
    public float Time { get; set; } = 0.2f;

    public List<TweenOptionGraphicColor> GraphicColor { get; set; } = [];

    private bool RunsForward => from == 0 && to == 1;

    /// <summary>Sizes, positions and colours start from what is shown now. Gives no tween when there is nothing left to run.</summary>
    public Tween? Tween(bool instant, Action? complete = null)
    {
        if (!TargetObject.IsAlive())
            return null;

        StartFromCurrent(rectSize);
        StartFromCurrent(GraphicColor);
        StartFromCurrent(rectMove);
        if (!instant)
            return Run(TargetObject, complete);

        Finish(complete);
        return null;
    }

    public void UpdateTweens(float value)
    {
        Update(layoutElementMinSize, value);
        Update(rectSize, value);
        Update(rectMove, value);
        Update(GraphicColor, value);
        Update(canvasSorting, value);
        Update(canvasGroupAlpha, value);
        Update(blurIntensity, value);
    }

    /// <summary>Makes the transition end at <paramref name="toColor"/>, whichever way it runs.</summary>
    public void OverrideColor(Color fromColor, Color toColor)
    {
        foreach (var option in GraphicColor)
            option.OverrideColor(RunsForward ? fromColor : toColor, RunsForward ? toColor : fromColor);
    }

    private static void Update<TOption>(List<TOption> options, float value) where TOption : ITweenOption
    {
        foreach (var option in options)
            option.Update(value);
    }

    private Tween Run(Node target, Action? complete)
    {
        UpdateTweens(from);
        return Tweens.Float(target, from, to, Time, UpdateTweens).Eased(easeType).Unscaled().Then(() => Finish(complete));
    }

    private void Finish(Action? complete)
    {
        UpdateTweens(to);
        complete?.Invoke();
    }

    private void StartFromCurrent<TOption>(List<TOption> options) where TOption : ICapturingTweenOption
    {
        foreach (var option in options)
        {
            if (RunsForward)
                option.InitializeFromWithCurrentValue();
            else
                option.InitializeToWithCurrentValue();
        }
    }
}
