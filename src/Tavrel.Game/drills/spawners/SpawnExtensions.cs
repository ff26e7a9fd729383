/*
 * Turns target settings into live nodes. SpawnTarget finds the template, instantiates it at the
 * waiting position and initializes its Target, and SpawnTargets repeats this for a batch. A
 * failure is logged and comes back as null, on which the batch destroys what it has made and
 * returns an empty list.
 */
using Tavrel.Rendering;
using Tavrel.Tasks.Targets;
using Tavrel.Utilities;

namespace Tavrel.Tasks.Spawners;

/// <summary>Makes targets from their templates.</summary>
public static class SpawnExtensions
{
    public const string TARGET_PREFABS_PATH = "Prefabs/Targets/";

    /// <summary>Where a new target waits, out of sight, until it is placed.</summary>
    public static readonly Vector3 SafeSpawnPosition = new(0, 100, 0);

    public static Node? SpawnTarget(this TargetSettings settings, Node parent)
    {
        // The theme's version of a model wins; the prefab is loaded only when the theme gives
        // none.
        var template = ThemeManager.Instance.ThemedTarget(settings.model)
            ?? CachedResources.Load<ITemplate>(TARGET_PREFABS_PATH + settings.model);
        if (template is null)
        {
            Logger.Error($"incorrect target model {settings.model}");
            return null;
        }

        var instance = template.InstantiateNode(SafeSpawnPosition, Quaternion.Identity, parent);
        if (instance.Get<Target>() is not { } target)
        {
            Logger.Error($"{instance.Name} has no Target component");
            return null;
        }

        target.Initialize(settings);
        return instance;
    }

    /// <summary>Makes a whole batch, or none of it.</summary>
    public static List<Node> SpawnTargets(this TargetGroup group, int quantity, Node parent)
    {
        var overrides = group.targetSettingsOverride?.Count == group.count ? group.targetSettingsOverride : null;
        List<Node> targets = [];
        for (var index = 0; index < quantity; index++)
        {
            // With a count of 3, three overrides and a quantity of 5, the last two targets run
            // past the overrides and use the shared settings.
            if ((overrides?.ElementAtOrDefault(index) ?? group.targetSettings).SpawnTarget(parent) is not { } target)
            {
                targets.ClearTarget();
                break;
            }

            targets.Add(target);
        }

        return targets;
    }

    public static void ClearTarget(this List<Node> targets)
    {
        for (var index = targets.Count - 1; index >= 0; index--)
            targets[index].Destroy();
        targets.Clear();
    }
}
