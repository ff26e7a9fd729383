/*
 * Returns one group per call, stepping through the drawn wave and drawing another when it ends;
 * waveIndex and groupIndex keep the place between calls.
 */
using Tavrel.Tasks.Targets;

namespace Tavrel.Tasks.Spawners;

/// <summary>Draws a <see cref="Wave"/> by weight and goes through its groups before drawing the next.</summary>
public sealed class RandomWaveTargetsGenerator(SpawnerSettings settings, Node targetsParent)
    : BaseTargetsGenerator(settings.targetGeneratorSettings, targetsParent)
{
    private readonly List<Wave> waves = settings.waves;
    private readonly float totalProbability = settings.waves.Sum(wave => wave.probability);
    private int waveIndex = -1;
    private int groupIndex = -1;

    protected override TargetGroup GetTargetGroup()
    {
        if (waveIndex < 0 || ++groupIndex >= waves[waveIndex].groups.Count)
        {
            waveIndex = DrawWave();
            groupIndex = 0;
        }

        return TargetGroups[waves[waveIndex].groups[groupIndex]];
    }

    private int DrawWave()
    {
        var draw = Rng.Range(0, totalProbability);
        var sum = 0f;
        for (var index = 0; index < waves.Count; index++)
        {
            sum += waves[index].probability;
            // Weights need not sum to 1: with 1 and 3, a draw of 2.5 passes the first sum, 1, and
            // stops at the second, 4. The strict test passes over a wave of weight 0.
            if (sum > draw)
                return index;
        }

        return waves.Count - 1;
    }
}
