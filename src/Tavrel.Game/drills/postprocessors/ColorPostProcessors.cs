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

    public override float PostProcess(List<Node> targets)
    {
        if (targets.LastOrDefault()?.Get<TargetColoring>() is { } coloring && colors.FindAll(coloring.DiffersFrom) is [_, ..] others)
            coloring.SetColor(Rng.Pick(others));
        return 0;
    }
}
