/*
 * Spawns pooled effects at a target's place when damage destroys it. Waking fills the pool and
 * subscribes to the target's destructor, and the handler passes kills on to PlayEffect, which
 * picks the set of templates by alliance and hands it to SpawnVFX.
 */
using Tavrel.Pooling;
using Tavrel.Properties;

namespace Tavrel.Tasks.Targets;

/// <summary>Effect templates for targets without alliance colours, for friends and for foes.</summary>
public readonly record struct VFXContainer(ITemplate[] defaultEffects, ITemplate[] alliedEffects, ITemplate[] hostileEffects);

/// <summary>Leaves an effect where the player destroyed a target.</summary>
public sealed class TargetVFX : Component
{
    private const int PrewarmCount = 8;

    public bool inheritScale;
    public VFXContainer onKillVFX = new([], [], []);

    private readonly PrefabPoolProperty prefabPool = new();
    private readonly GraphicsSetupManagerProperty graphicsManager = new();
    private Target target = null!;

    public void PlayEffect(VFXContainer effects)
    {
        // Only a setup that says no stops the effect; with no manager or no setup at hand it is
        // played.
        if (graphicsManager.Value?.GetCurrentSetup() is { targetDestructionFXEnabled: false })
            return;

        SpawnVFX(
            !target.HasAllianceColoring ? effects.defaultEffects
            : target.Alliance == TargetAlliance.Allied ? effects.alliedEffects
            : effects.hostileEffects);
    }

    public void SpawnVFX(ITemplate[] templates)
    {
        foreach (var template in templates)
        {
            var effect = prefabPool.Value.Spawn(template, Node.Position, Node.Rotation);
            // The effect is not a child of the target, so it has to be given the scale: a target
            // at 0.5 leaves a burst of half the size.
            if (inheritScale)
                effect.LocalScale = Node.LocalScale;
        }
    }

    protected override void OnWake()
    {
        PrefabPoolPrewarmer.PrewarmEffects(prefabPool, onKillVFX, PrewarmCount);
        // Require comes before the subscription, which needs the target and a destructor already
        // set on it.
        target = Node.Require<Target>();
        target.targetDestructor.TargetDestroyed += OnTargetDestroyed;
    }

    protected override void OnDestroy() => target.targetDestructor.TargetDestroyed -= OnTargetDestroyed;

    private void OnTargetDestroyed(TargetDestructionMethod method)
    {
        if (method.IsDestroyedByDamage())
            PlayEffect(onKillVFX);
    }
}
