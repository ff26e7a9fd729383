/*
 * Produces a batch from a group and a quantity that the caller assigns beforehand, so both
 * properties must be set before GetTargets is called.
 */
using Tavrel.Tasks.Targets;

namespace Tavrel.Tasks.Spawners;

/// <summary>Makes exactly what its spawner asks for, and marks each target with its group.</summary>
public sealed class CustomTargetsGenerator(TargetGeneratorSettings settings, Node targetsParent)
    : BaseTargetsGenerator(settings, targetsParent)
{
    public TargetGroup? TargetGroup { get; set; }

    public int Qty { get; set; }

    public override List<Node> GetTargets(ref TargetGroup? group)
    {
        group = GetTargetGroup();
        if (group is null)
        {
            Logger.Error("Invalid Target Group");
            return [];
        }

        var targets = group.SpawnTargets(Qty, TargetsParent);
        // Groups reads this mark when a target is destroyed, to know which group to refill.
        foreach (var target in targets)
            target.Add<TargetGroupRef>().targetGroup = group;
        return targets;
    }

    protected override TargetGroup? GetTargetGroup() => TargetGroup;
}
