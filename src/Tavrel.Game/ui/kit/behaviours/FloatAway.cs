/*
 * Moves the content up and fades it out over Motion.Floating seconds, restarting whenever OnEnable
 * stamps a new start time.
 */
namespace Tavrel.UI;

/// <summary>Lets something rise and fade, each time it is activated.</summary>
internal sealed class FloatAway(RectNode content) : Component
{
    private readonly OpacityGroup group = content.Add(new OpacityGroup { BlocksPointer = false });
    private double startedAt;

    protected override void OnEnable() => startedAt = Time.Now;

    protected override void OnLateUpdate()
    {
        // Capped at 1, so the content stays risen and transparent afterwards.
        var progress = Math.Min(1, (float)(Time.Now - startedAt) / Motion.Floating);
        content.AnchoredPosition = new Vector2(0, Sizes.Control * MathF.Sqrt(progress));
        group.Alpha = 1 - MathF.Pow(progress, 3);
    }
}
