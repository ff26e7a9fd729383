/*
 * Gives AimAssistManager the angles for its turn after a shot, or zero without a living target; it
 * is not a step in the look's chain.
 */
using Tavrel.Properties;

namespace Tavrel.AimAssist.TargetTracking;

/// <summary>Works out the turn towards the target's centre that follows a shot.</summary>
public sealed class TargetTrackingShotPostCorrection(ShotPostCorrectionConfig config)
{
    private readonly DependencyProperty<CurrentAimAssistTargetManager> aimTargetManager = new();

    public Vector2 Process(Camera camera) =>
        aimTargetManager.Value?.currentTarget is { } target && target.IsAlive() ? ProcessTarget(camera, target) : Vector2.Zero;

    /// <summary>
    /// With a ratio of 0.5, a target 4 degrees off yields a turn of 2.
    /// </summary>
    public Vector2 ProcessTarget(Camera camera, AimAssistTargetCollider target) =>
        AimAssistMathHelper.ToLook(target.GetScreenOffset(camera), camera) * config.distanceRatio;
}
