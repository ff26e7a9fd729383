/*
 * Adds a correction to the look while the player walks, chosen by config.type: two kinds work from
 * the offset to the target's centre, and the third only counters the walking direction.
 * ProcessTarget reads the move input and passes it on as the velocity.
 */
using Tavrel.Input;
using Tavrel.Properties;

namespace Tavrel.AimAssist.TargetTracking;

/// <summary>Keeps the view on the target while the player moves.</summary>
public sealed class TargetTrackingCentering(CenteringConfig config) : TargetTrackingAimAssistMechanic
{
    private const float StandingStill = 0.1f;

    private readonly DependencyProperty<InputsReader> inputHandler = new();

    private Vector2 Strength => new(config.horizontalStrength, config.verticalStrength);

    public override Vector2 ProcessTarget(Camera camera, Vector2 input, Vector2 rawInput, AimAssistTargetCollider target)
    {
        var move = inputHandler.Value.GetMoveInput();
        // Sideways movement pairs with the horizontal strength, and forward movement (Z) with the
        // vertical one.
        var velocity = new Vector2(move.X, move.Z);
        if (velocity.Length() <= StandingStill)
            return input;

        var toCenter = target.GetDirectionToCenter();
        return input + config.type switch
        {
            CenteringType.Default => GetDefaultCorrectionVector(velocity, toCenter, target.directionRay),
            CenteringType.Modified => GetModifiedCorrectionVector(velocity, toCenter.AsVector2(), target.directionRay),
            CenteringType.OppositeMovement => GetOppositeMovementCorrectionVector(velocity),
            _ => Vector2.Zero,
        };
    }

    public Vector2 GetDefaultCorrectionVector(Vector2 velocity, Vector3 aimVector, Vector3 rayDirection)
    {
        // The correction weakens as the movement lines up with the offset: velocity (1, 0), offset
        // (0.2, 0) and strength 0.5 give 0.2 * 0.5 * 1 * 0.8 = 0.08.
        var offset = InView(aimVector, rayDirection);
        return offset * Strength * velocity.Length() * (1 - MathF.Abs(Vector2.Dot(velocity, offset)));
    }

    public Vector2 GetModifiedCorrectionVector(Vector2 velocity, Vector2 aimVector, Vector3 rayDirection)
    {
        // Depth is dropped before the rotation, speed does not scale the result directly and the
        // alignment counts half: velocity (1, 0), offset (0.2, 0) and strength 0.5 give 0.2 * 0.5
        // * 0.9 = 0.09.
        var offset = InView(new Vector3(aimVector, 0), rayDirection);
        return offset * Strength * (1 - MathF.Abs(0.5f * Vector2.Dot(velocity, offset)));
    }

    /// <summary>
    /// The target's place plays no part: velocity (1, 0) with a horizontal strength of 0.3 adds
    /// (-0.3, 0).
    /// </summary>
    public Vector2 GetOppositeMovementCorrectionVector(Vector2 velocity) => -velocity * Strength;

    private static Vector2 InView(Vector3 aimVector, Vector3 rayDirection) =>
        AimAssistMathHelper.FixVectorRotation(aimVector, rayDirection, AimAssistConstants.CORRECTION_ERROR_DEG, false).AsVector2();
}
