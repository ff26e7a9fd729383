/*
 * Holds the steps that switch a state of targets, in pairs where a base class does the work and
 * two small classes fix its value. Visibility and invulnerability go to each target in turn, while
 * alliance goes to the last of the batch alone.
 */
namespace Tavrel.Tasks.Targets.PostProcessors;

/// <summary>Shows or hides every target.</summary>
public abstract class SetTargetsVisibilityPostProcessor(bool value) : BasePostProcessor
{
    protected override void PostProcess(Node target) => target.SetActive(value);
}

public sealed class HideTargets() : SetTargetsVisibilityPostProcessor(false);

public sealed class ShowTargets() : SetTargetsVisibilityPostProcessor(true);

/// <summary>Shields every target from shots, or drops the shield.</summary>
public abstract class TargetsImmortalityPostProcessor(bool value) : BasePostProcessor
{
    /// <summary>
    /// A target without the component is passed over.
    /// </summary>
    protected override void PostProcess(Node target) => target.Get<TargetInvulnerability>()?.SetInvulnerable(value);
}

public sealed class TargetsInvulnerable() : TargetsImmortalityPostProcessor(true);

public sealed class TargetsDamageable() : TargetsImmortalityPostProcessor(false);

/// <summary>Makes the last target a friend or a foe.</summary>
public abstract class ChangeTargetAlliencePostProcessor(TargetAlliance targetAlliance) : AbstractPostProcessor
{
    public override float PostProcess(List<Node> targets)
    {
        // An empty batch, or a last node without a Target, changes nothing. The 0 returned means
        // no wait, so the next step follows at once.
        targets.LastOrDefault()?.Get<Target>()?.Alliance = targetAlliance;
        return 0;
    }
}

public sealed class MakeLastTargetAllied() : ChangeTargetAlliencePostProcessor(TargetAlliance.Allied);

public sealed class MakeLastTargetHostile() : ChangeTargetAlliencePostProcessor(TargetAlliance.Hostile);
