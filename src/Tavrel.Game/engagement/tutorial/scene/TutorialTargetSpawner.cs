/*
 * Gives the targets of the tutorial their health and rules when the scene wakes, then deactivates
 * them until a step turns them on. The scene supplies the targets in groups, which stay readable
 * so that the steps can bring them out in turn. On teardown, those that were not destroyed are
 * released.
 */
using Tavrel.Tasks.Targets;

namespace Tavrel.Tutorial;

/// <summary>Readies the tutorial's targets, and hides them until their step.</summary>
public sealed class TutorialTargetSpawner : Component
{
    private const int HEALTH = 10;
    private const float FOLLOW_DAMAGE = 10;

    public required IReadOnlyList<TutorialTrackableTarget> TrackingTargets { get; init; }
    public required Target FirstTarget { get; init; }
    public required IReadOnlyList<Target> SecondTargets { get; init; }
    public required IReadOnlyList<Target> ThirdTargets { get; init; }

    /// <summary>
    /// Put together anew at each use, from all four groups; a new group has to be added here to be
    /// readied and released.
    /// </summary>
    private IEnumerable<Target> AllTargets =>
        [FirstTarget, .. TrackingTargets.Select(tracking => tracking.Target), .. SecondTargets, .. ThirdTargets];

    protected override void OnWake()
    {
        var settings = new TargetSettings
        {
            alliance = TargetAlliance.Hostile,
            health = HEALTH,
            destructionSettings = [new() { destructionMethod = TargetDestructionMethod.Hit, followDamage = FOLLOW_DAMAGE }],
        };
        foreach (var target in AllTargets)
        {
            target.Initialize(settings);
            target.Node.SetActive(false);
        }
    }

    protected override void OnDestroy()
    {
        // Destroyed targets are passed over, so only those the player left standing are released.
        foreach (var target in AllTargets.Where(target => !target.IsDestroyed))
            target.Release();
    }
}
