namespace Tavrel.Tasks.Targets;

/// <summary>The parts of a figure that can be hit.</summary>
public enum BodyPartType { Head, Body }

/// <summary>How much each part of a figure multiplies damage.</summary>
public sealed class BodyPartDamageMultiplierSettings
{
    public BodyPartDamageMultiplier[]? multipliers;

    public float GetMultiplier(BodyPartType type)
    {
        foreach (var multiplier in multipliers ?? [])
        {
            if (multiplier.type == type)
                return multiplier.value;
        }

        return 1;
    }
}

/// <summary>The damage factor of one body part.</summary>
public sealed class BodyPartDamageMultiplier
{
    public BodyPartType type;
    public float value = 1;
}
