/*
 * Scales a running score multiplier by one measured property of a target. CalculateMultiplier is
 * the shared path: Settings picks a curve from the target's score settings, GetParameterValue
 * measures the target, and the curve's reading is multiplied into the caller's product.
 * ScoreActionBase passes one product through all four calculators in turn, so their factors
 * compound.
 */
using Tavrel.Properties;
using Tavrel.Tasks.Targets;

namespace Tavrel.Scoring;

/// <summary>Reads one of a target's score curves.</summary>
public abstract class MultiplierCalculatorBase
{
    public void CalculateMultiplier(ref float multiplier, Target target)
    {
        // Without score settings, or without this one curve, the product stays as it came, which
        // equals a factor of 1. With a curve from 1 at distance 10 to 3 at distance 20, a target
        // at 15 reads 2 and turns a product of 1.5 into 3.
        if (target.TargetSettings.scoreSettings is { } curves && Settings(curves) is { } curve)
            multiplier *= curve.GetScoreMultiplier(GetParameterValue(target));
    }

    protected abstract ScoreSettings? Settings(TargetScoreSettings curves);

    protected abstract float GetParameterValue(Target target);
}

/// <summary>By the distance from the player.</summary>
public sealed class DistanceMultiplierCalculator : MultiplierCalculatorBase
{
    private readonly PlayerProperty player = new();

    protected override ScoreSettings? Settings(TargetScoreSettings curves) => curves.distanceSettings;

    protected override float GetParameterValue(Target target) => Vector3.Distance(player.Value.Node.Position, target.Node.Position);
}

/// <summary>By the target's age.</summary>
public sealed class LifetimeMultiplierCalculator : MultiplierCalculatorBase
{
    protected override ScoreSettings? Settings(TargetScoreSettings curves) => curves.lifetimeSettings;

    protected override float GetParameterValue(Target target) => target.LifetimeDuration;
}

/// <summary>By the target's size.</summary>
public sealed class ScaleMultiplierCalculator : MultiplierCalculatorBase
{
    protected override ScoreSettings? Settings(TargetScoreSettings curves) => curves.scaleSettings;

    protected override float GetParameterValue(Target target) => target.Scale;
}

/// <summary>By the target's speed.</summary>
public sealed class SpeedMultiplierCalculator : MultiplierCalculatorBase
{
    protected override ScoreSettings? Settings(TargetScoreSettings curves) => curves.speedSettings;

    protected override float GetParameterValue(Target target) => target.Speed;
}
