namespace Tavrel.AimAssist;

/// <summary>The magnetism that applies to one target.</summary>
public readonly record struct MagnetismFactors(float strength, int forgivenessDegrees, float momentum, float momentumTimeScale);

/// <summary>How strongly the look bends towards a still and a moving target.</summary>
public sealed class MagnetismConfig : AimAssistConfig
{
    public float strength;
    public int forgivenessDegrees;
    public float targetMovingStrength;
    public int targetMovingForgivenessDegrees;

    /// <summary>The share of the strength that is left at each angle beyond the forgiveness.</summary>
    public Curve factorDecreaseCurve = new(new(0, 1), new(20, 0));

    public float momentumFactor = 0.8f;
    public float momentumTimeScale = 0.5f;
    public float targetMovingMomentumFactor = 0.3f;
    public float targetMovingMomentumTimeScale = 0.2f;

    public MagnetismFactors GetMovementBasedFactors(bool isTargetMoving) => isTargetMoving
        ? new(targetMovingStrength, targetMovingForgivenessDegrees, targetMovingMomentumFactor, targetMovingMomentumTimeScale)
        : new(strength, forgivenessDegrees, momentumFactor, momentumTimeScale);

    public void CopyValues(MagnetismConfig other)
    {
        other.enabled = enabled;
        other.factorDecreaseCurve = factorDecreaseCurve;
        (other.strength, other.forgivenessDegrees, other.momentumFactor, other.momentumTimeScale) = GetMovementBasedFactors(false);
        (other.targetMovingStrength, other.targetMovingForgivenessDegrees, other.targetMovingMomentumFactor,
            other.targetMovingMomentumTimeScale) = GetMovementBasedFactors(true);
    }
}
