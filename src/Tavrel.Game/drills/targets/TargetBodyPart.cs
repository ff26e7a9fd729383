namespace Tavrel.Tasks.Targets;

/// <summary>Marks a collider below a target's root, so that a hit on it counts for the target.</summary>
public sealed class TargetBodyPart : Component
{
    public Target target = null!;
    public BodyPartType bodyPartType;

    public Target BodyOwner => target;

    public BodyPartType type => bodyPartType;
}
