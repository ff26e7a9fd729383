/*
 * Tracks how many projectiles of each shot are still in flight, keyed by generation. Shoot enters
 * the count before the first projectile ends; OnProjectileDestroyed then counts down and publishes
 * the outcome through the event aggregator. A second set remembers generations that have already
 * hit, so that later pellets neither repeat the hit nor end in a miss. Both entries go when the
 * last projectile ends, or at once on Reset.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Properties;
using Tavrel.Tasks.Targets;

namespace Tavrel.Weapons;

/// <summary>Turns the ends of pellets and projectiles into one hit or miss for each shot, and damage for each pellet.</summary>
public sealed class WeaponProjectileEventProxy
{
    private readonly Dictionary<int, int> generationToProjectileCountMap = [];
    private readonly HashSet<int> generationToAvoid = [];
    private readonly EventAggregatorProperty eventAggregator = new();

    public void Subscribe() => eventAggregator.Value.Subscribe<ProjectileDestructionEvent>(OnProjectileDestroyed);

    public void Unsubscribe() => eventAggregator.Value?.Unsubscribe<ProjectileDestructionEvent>(OnProjectileDestroyed);

    public void Shoot(int generation, int count) => generationToProjectileCountMap[generation] = count;

    public void Reset()
    {
        generationToProjectileCountMap.Clear();
        generationToAvoid.Clear();
    }

    private static bool IsLiveTarget([NotNullWhen(true)] Node? node) =>
        node.IsAlive() && (node.Get<Target>() ?? node.Get<TargetBodyPart>()?.target) is { IsAlive: true };

    private void OnProjectileDestroyed(ProjectileDestructionEvent e)
    {
        // Projectiles of a generation that Shoot has not entered, or that Reset has cleared, are
        // ignored.
        if (!generationToProjectileCountMap.TryGetValue(e.Generation, out var remaining))
            return;

        if (IsLiveTarget(e.Target))
        {
            // Add returns false once the generation is in the set. If three of eight pellets hit,
            // this gives one TargetHitEvent and three TargetShootedEvents.
            if (generationToAvoid.Add(e.Generation))
                eventAggregator.Value.Invoke(new TargetHitEvent(e.Target));
            eventAggregator.Value.Invoke(new TargetShootedEvent(e.Target, e.Damage));
        }
        else if (remaining == 1 && !generationToAvoid.Contains(e.Generation))
        {
            // A miss is known only at the last projectile, when none of the earlier ones has hit.
            eventAggregator.Value.Invoke(new MissEvent());
        }

        if (remaining > 1)
        {
            generationToProjectileCountMap[e.Generation] = remaining - 1;
            return;
        }

        generationToProjectileCountMap.Remove(e.Generation);
        generationToAvoid.Remove(e.Generation);
    }
}
