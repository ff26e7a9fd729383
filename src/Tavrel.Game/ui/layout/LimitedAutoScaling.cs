namespace Tavrel;

/// <summary>When enabled, cuts a stretched rectangle down to a greatest height.</summary>
public sealed class LimitedAutoScaling : Component
{
    public RectNode scalingRect = null!;

    /// <summary>Below 0 is no limit.</summary>
    public float maxHeight = -1;

    public void LimitMaxHeight()
    {
        if (maxHeight < 0 || scalingRect.Size.Y <= maxHeight)
            return;

        (scalingRect.AnchorMin, scalingRect.AnchorMax) = (new Vector2(0, 0.5f), new Vector2(1, 0.5f));
        scalingRect.SizeDelta = scalingRect.SizeDelta with { Y = maxHeight };
        scalingRect.AnchoredPosition = scalingRect.AnchoredPosition with { Y = maxHeight / 2 };
    }

    protected override void OnEnable() => LimitMaxHeight();
}
