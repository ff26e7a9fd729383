/*
 * Gives the tracking steps a shared gate: Process looks up the current target and calls
 * ProcessTarget only if there is one and it is alive; otherwise the look passes through unchanged.
 * Friction scales the look, while the follow step adds the target's own movement to it.
 */
using Tavrel.Input;
using Tavrel.Properties;

namespace Tavrel.AimAssist.TargetTracking;

/// <summary>A mechanic that acts only while aim assist has a target.</summary>
public abstract class TargetTrackingAimAssistMechanic : IAimAssistMechanic
{
    private readonly DependencyProperty<CurrentAimAssistTargetManager> aimTargetManager = new();

    public virtual Vector2 Process(Camera camera, Vector2 input, Vector2 rawInput) =>
        aimTargetManager.Value?.currentTarget is { } target && target.IsAlive() ? ProcessTarget(camera, input, rawInput, target) : input;

    public abstract Vector2 ProcessTarget(Camera camera, Vector2 input, Vector2 rawInput, AimAssistTargetCollider target);
}

/// <summary>Slows the look down on a target.</summary>
public sealed class TargetTrackingFriction(FrictionConfig config) : TargetTrackingAimAssistMechanic
{
    private readonly WeaponManagerProperty weaponsManager = new();

    /// <summary>
    /// A strength of 0.4 turns a look of 5 into 3; at 1 the player's look stops.
    /// </summary>
    public override Vector2 ProcessTarget(Camera camera, Vector2 input, Vector2 rawInput, AimAssistTargetCollider target) =>
        input * (1 - (weaponsManager.Value is { IsAiming: true } ? config.aimDownStrength : config.strength));
}

/// <summary>Carries the view along with a moving target.</summary>
public sealed class TargetTrackingMovementDirectionFollow(TouchFollowConfig config) : TargetTrackingAimAssistMechanic
{
    public override Vector2 ProcessTarget(Camera camera, Vector2 input, Vector2 rawInput, AimAssistTargetCollider target)
    {
        if (!target.movedLastFrame)
            return input;

        // The movement covers one frame, but the look is a speed: 2 degrees at a frame scale of 2
        // become 1, and a strength of 0.5 adds 0.5, which AimAssistManager scales back to 1
        // degree.
        var speed = AimAssistMathHelper.ToLook(target.GetLastScreenMovement(camera), camera) / ControllerPlayerInputHandler.FrameScale;
        return input + speed * config.strength;
    }
}
