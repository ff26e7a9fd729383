using System.Globalization;
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Tasks.Spawners;
using Tavrel.Tasks.Targets.PostProcessors;

namespace Tavrel.Tasks;

/// <summary>Finds the values in a drill file that are well formed, but with which the drill could not be played.</summary>
public static class DrillCheck
{
    /// <summary>Each fault begins with the name of its field.</summary>
    public static IEnumerable<string> Faults(TaskSettings drill)
    {
        if (!int.TryParse(drill.taskId, NumberStyles.None, CultureInfo.InvariantCulture, out _))
            yield return $"taskId \"{drill.taskId}\" is not a decimal number.";
        if (!Scenes.Exists(drill.mapName))
            yield return $"mapName \"{drill.mapName}\" is no arena.";

        var spawner = drill.spawnerSettings;
        var groups = spawner.targetGeneratorSettings.targetGroups;
        if (!Enum.IsDefined(spawner.spawnerType))
            yield return $"spawnerType {spawner.spawnerType} is no kind of spawner.";
        if (spawner.spawnerType == SpawnerType.RandomWaves && !(spawner.waves.Count > 0 && spawner.waves.TrueForAll(NamesGroups)))
            yield return "waves must each list indexes into targetGroups.";

        foreach (var target in groups.SelectMany(group => (group.targetSettingsOverride ?? []).Append(group.targetSettings)))
        {
            if (!Assets.Exists(SpawnExtensions.TARGET_PREFABS_PATH + target.model))
                yield return $"model \"{target.model}\" is no kind of target.";
        }

        bool NamesGroups(Wave wave) => wave.groups.Count > 0 && wave.groups.TrueForAll(index => index >= 0 && index < groups.Length);
    }

    /// <summary>These do not keep a drill from being played: a script skips them.</summary>
    public static IEnumerable<string> UnknownSteps(TaskSettings drill) =>
        drill.spawnerSettings.targetGeneratorSettings.targetGroups.SelectMany(group => group.postProcessors ?? [])
            .Except(new PostProcessorsContainer(drill.spawnerSettings).Names);
}
