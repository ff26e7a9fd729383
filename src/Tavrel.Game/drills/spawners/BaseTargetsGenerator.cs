using Tavrel.Managers;
using Tavrel.Managers.DynamicParameters;
using Tavrel.Tasks.Targets;

namespace Tavrel.Tasks.Spawners;

/// <summary>Chooses the group to spawn next and makes its targets.</summary>
public abstract class BaseTargetsGenerator(TargetGeneratorSettings settings, Node targetsParent)
{
    protected TargetGroup[] TargetGroups => settings.targetGroups;

    protected Node TargetsParent => targetsParent;

    /// <summary>Makes a batch of the group, choosing one first when there is none.</summary>
    public virtual List<Node> GetTargets(ref TargetGroup? group)
    {
        if (group is null && TargetGroups.Length == 0)
        {
            Logger.Error("incorrect target groups length");
            return [];
        }

        group ??= GetTargetGroup();
        return SpawnTargetGroup(group!);
    }

    public List<Node> SpawnTargetGroup(TargetGroup group)
    {
        var quantity = group.count;
        if (group.countDynamicMultiplier != 0)
            quantity += (int)(DependencyManager.Get<DynamicParametersManager>()!.FinalScore * group.countDynamicMultiplier);

        return group.SpawnTargets(Math.Max(quantity, 1), targetsParent);
    }

    protected abstract TargetGroup? GetTargetGroup();
}

/// <summary>Takes the groups in order, round and round.</summary>
public sealed class CyclicTargetsGenerator(TargetGeneratorSettings settings, Node targetsParent)
    : BaseTargetsGenerator(settings, targetsParent)
{
    private int groupIndex = -1;

    protected override TargetGroup GetTargetGroup() => TargetGroups[groupIndex = (groupIndex + 1) % TargetGroups.Length];
}
