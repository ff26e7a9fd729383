using Tavrel.Scoring;

namespace Tavrel.Tasks.Targets;

/// <summary>Whether a target is to be shot or spared.</summary>
public enum TargetAlliance { Hostile, Allied }

/// <summary>Everything a drill says about one kind of target. An absent section does nothing.</summary>
public sealed class TargetSettings
{
    public string model = "SphereTarget";
    public int health;
    public bool disableHealthBar;
    public TargetAlliance alliance;
    public TargetDestructionSettings[]? destructionSettings;
    public TargetLifetimeSettings lifetimeSettings;
    public TargetSizeSettings? sizeSettings;
    public MovementSettings? movementSettings;
    public TargetScoreSettings? scoreSettings;
    public BodyPartDamageMultiplierSettings? bodyPartDamageMultipliers = new();
    public DynamicParameter[]? dynamicParameters;
}

/// <summary>Curves that weight a target's points.</summary>
public sealed class TargetScoreSettings
{
    public ScoreSettings? distanceSettings;
    public ScoreSettings? lifetimeSettings;
    public ScoreSettings? scaleSettings;
    public ScoreSettings? speedSettings;
}

/// <summary>The settings that dynamic difficulty can shift.</summary>
public enum DynamicParameterType { MinScale, MaxScale, Speed, LifetimeDuration, MaxLifetimeDuration, MinLifetimeDuration }

/// <summary>Shifts one setting by the difficulty value times <see cref="multiplier"/>.</summary>
public sealed class DynamicParameter
{
    public DynamicParameterType type;
    public float multiplier;
}
