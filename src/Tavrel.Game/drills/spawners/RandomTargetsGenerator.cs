/*
 * Picks a group by taking each probability in turn off a random draw, which needs probabilities
 * that sum to 1, so the constructor rescales them first.
 */
using Tavrel.Tasks.Targets;

namespace Tavrel.Tasks.Spawners;

/// <summary>Draws groups by weight.</summary>
public sealed class RandomTargetsGenerator : BaseTargetsGenerator
{
    public RandomTargetsGenerator(TargetGeneratorSettings settings, Node targetsParent)
        : base(settings, targetsParent) => NormalizeWeights();

    protected override TargetGroup GetTargetGroup()
    {
        var draw = Rng.Value;
        foreach (var group in TargetGroups)
        {
            // With 0.2, 0.5 and 0.3, a draw of 0.6 fails the first test, becomes 0.4 and takes the
            // second group.
            if (draw <= group.probability)
                return group;
            draw -= group.probability;
        }

        return TargetGroups[^1];
    }

    // Mends the settings themselves, so the warning comes once and not on every run.
    private void NormalizeWeights()
    {
        if (TargetGroups.Length == 0)
            Logger.Warning("incorrect target groups length");

        var total = MathF.Max(TargetGroups.Sum(group => group.probability), 0);
        if (Maths.Approximately(total, 1))
            return;

        Logger.Warning(FormattableString.Invariant($"incorrect probabilities: total probability = {total}"));
        // Weights 1 and 3 become 0.25 and 0.75; a total of zero gives equal shares.
        foreach (var group in TargetGroups)
            group.probability = total > 0 ? group.probability / total : 1f / TargetGroups.Length;
    }
}
