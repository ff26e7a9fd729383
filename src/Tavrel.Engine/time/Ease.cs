/*
 * Maps a progress from 0 to 1 onto a curve picked by an enum value, which a tween does before it
 * passes the progress to its callback.
 */
namespace Tavrel.Engine;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic, InOutSine, InOutCircular, OutBack }

/// <summary>The shapes of the eases.</summary>
public static class Easing
{
    /// <summary>
    /// Every shape starts at 0 and ends at 1, but OutBack passes 1 on the way: t = 0.5 gives about
    /// 1.09.
    /// </summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - 4 * MathF.Pow(1 - t, 3),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InOutCircular => t < 0.5f ? (1 - MathF.Sqrt(1 - 4 * t * t)) / 2 : (1 + MathF.Sqrt(1 - 4 * (1 - t) * (1 - t))) / 2,
        Ease.OutBack => 1 + 2.70158f * MathF.Pow(t - 1, 3) + 1.70158f * (t - 1) * (t - 1),
        _ => t,
    };
}
