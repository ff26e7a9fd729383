namespace Tavrel.AimAssist.TargetTracking;

/// <summary>Bends the direction of the look towards the target's centre, keeping its speed.</summary>
public sealed class TargetTrackingMagnetism(MagnetismConfig config) : TargetTrackingAimAssistMechanic
{
    private float timeOnFullInput;

    public override Vector2 ProcessTarget(Camera camera, Vector2 input, Vector2 rawInput, AimAssistTargetCollider target)
    {
        // Look input has y down, so the direction to the target must have too.
        var toTarget = AimAssistMathHelper
            .FixVectorRotation(target.GetDirectionToCenter(), target.directionRay, AimAssistConstants.CORRECTION_ERROR_DEG, true)
            .Normalized() * new Vector3(1, -1, 1);
        timeOnFullInput = rawInput.Length() >= 1 ? timeOnFullInput + Time.Delta : 0;

        var (strength, forgiveness, momentum, timeScale) = config.GetMovementBasedFactors(target.movedLastFrame);
        var angle = new Vector3(rawInput, 0).AngleTo(toTarget);
        if (angle > forgiveness)
            strength *= config.factorDecreaseCurve.Evaluate(angle - forgiveness);

        momentum *= timeScale > 0 ? 1 - MathF.Min(timeOnFullInput / timeScale, 1) : 0;
        strength *= 1 - Maths.Clamp01(momentum);
        return strength <= 0 ? input : input.Length() * Maths.Lerp(rawInput.ClampLength(1), toTarget.XY(), strength);
    }
}
