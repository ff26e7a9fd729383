/*
 * Runs the draw-and-check loop behind the placement kinds: GetSpawnPoint calls the subclass's
 * GenerateSpawnPoint until CheckPoint accepts the result, and virtual flags switch some checks, or
 * the whole test, on or off. Positions are compared in the local space of targetsParent.
 * Subclasses that keep a place in a list move on with each draw, accepted or not.
 */
using Tavrel.Tasks.Targets;

namespace Tavrel.Tasks.Spawners;

/// <summary>What a generator works from: its settings, the node whose space they are in, and the player.</summary>
public readonly record struct SpawnArea(SpawnPointGeneratorSettings Settings, Node TargetsParent, Node Player);

/// <summary>Draws positions until one keeps to the drill's limits.</summary>
public abstract class BaseSpawnPointGenerator(SpawnArea area)
{
    public const int MAX_TRY_SPAWN_COUNT = 500;

    public Vector3? lastDestroyPos;

    protected readonly SpawnPointGeneratorSettings settings = area.Settings;
    protected readonly Node targetsParent = area.TargetsParent;
    protected readonly Node player = area.Player;

    protected virtual bool skipCheckPoint => false;

    protected virtual bool checkMinAndMaxPointsIsRequired => true;

    protected virtual bool checkLastTargetDestructionPos => false;

    /// <summary>A local position. When the limits cannot be met, the last one drawn is used anyway.</summary>
    public virtual Vector3 GetSpawnPoint(Node? reference, List<Target> targets)
    {
        // A reference that is no longer alive becomes null, so its position is not read and the
        // kinds that centre on it fall back to a listed point.
        reference = reference.IsAlive() ? reference : null;
        for (var attempt = 0; attempt < MAX_TRY_SPAWN_COUNT; attempt++)
        {
            var point = GenerateSpawnPoint(reference);
            if (skipCheckPoint || CheckPoint(point, reference, targets))
                return point;
        }

        // Reached after 500 rejected draws; the next one is returned unchecked, so the caller
        // still gets a position.
        Logger.Error("BaseSpawnPointGenerator: incorrect limits");
        return GenerateSpawnPoint(reference);
    }

    /// <summary>Called before each batch.</summary>
    public virtual void Reset() { }

    protected abstract Vector3 GenerateSpawnPoint(Node? reference);

    protected Vector3 RandomListedPoint() => settings.points is { Length: > 0 } points ? Rng.Pick(points) : Vector3.Zero;

    private bool CheckPoint(Vector3 point, Node? reference, List<Target> targets) =>
        point != reference?.LocalPosition
        && !(checkLastTargetDestructionPos && point == lastDestroyPos)
        && (!checkMinAndMaxPointsIsRequired || IsInBox(point))
        && IsClearOf(targets, point)
        && IsInRangeOfPlayer(point);

    private bool IsInBox(Vector3 point)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            var (min, max) = (settings.minPoint[axis], settings.maxPoint[axis]);
            // Bounds are exclusive: with -2 and 2, a point at 2 is out. Where max is not above
            // min, the axis is not checked.
            if (max > min && (point[axis] <= min || point[axis] >= max))
                return false;
        }

        return true;
    }

    private bool IsClearOf(List<Target> targets, Vector3 point)
    {
        foreach (var target in targets)
        {
            if (Vector3.Distance(target.Node.LocalPosition, point) < settings.minTargetDistance)
                return false;
        }

        return true;
    }

    private bool IsInRangeOfPlayer(Vector3 point)
    {
        // The player's position is converted first, because point is local to targetsParent. Both
        // limits are inclusive, and a maximum of 0 or less sets no upper limit.
        var distance = Vector3.Distance(targetsParent.ToLocalPoint(player.Position), point);
        return distance >= settings.minPlayerDistance && (settings.maxPlayerDistance <= 0 || distance <= settings.maxPlayerDistance);
    }
}
