using Tavrel.JsonConverters;
using Tavrel.Tasks.Spawners;

namespace Tavrel.Tasks.Targets.PostProcessors;

/// <summary>Deals the spawner's colours out to the batch in random order.</summary>
public sealed class RandomizeColors : AbstractPostProcessor
{
    private List<Color> colors = [];

    public override void Setup(SpawnerSettings settings) => colors = [.. ColorsUtility.ToColorsFromHexes(settings.colors)];

    public override float PostProcess(List<Node> targets)
    {
        Rng.Shuffle(colors);
        for (var index = 0; index < targets.Count && colors.Count > 0; index++)
            targets[index].Get<TargetColoring>()?.SetColor(colors[index % colors.Count]);
        return 0;
    }
}

/// <summary>Gives the last target another of the spawner's colours.</summary>
public sealed class RandomizeLastTargetColor : AbstractPostProcessor
{
    private List<Color> colors = [];

    public override void Setup(SpawnerSettings settings) => colors = [.. ColorsUtility.ToColorsFromHexes(settings.colors)];

    // Counts and then walks the other colours, rather than gathering them, so that a step in play allocates nothing.
    public override float PostProcess(List<Node> targets)
    {
        if (targets is not [.., var last] || last.Get<TargetColoring>() is not { } coloring || CountOthers(coloring) is not (> 0 and var others))
            return 0;

        var pick = Rng.Range(0, others);
        foreach (var color in colors)
        {
            if (coloring.DiffersFrom(color) && pick-- == 0)
            {
                coloring.SetColor(color);
                break;
            }
        }
        return 0;
    }

    private int CountOthers(TargetColoring coloring)
    {
        var count = 0;
        foreach (var color in colors)
        {
            if (coloring.DiffersFrom(color))
                count++;
        }
        return count;
    }
}
