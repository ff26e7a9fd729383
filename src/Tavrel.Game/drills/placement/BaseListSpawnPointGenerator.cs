/*
 * Draws positions straight from the settings' points; GenerateSpawnPoint deals with lists of none
 * or one, and subclasses pick from longer ones. The sequential and shuffled kinds skip the limit
 * checks, so no draw is rejected and their order has no gaps. The random kind keeps the checks,
 * apart from the min and max box.
 */
namespace Tavrel.Tasks.Spawners;

/// <summary>Places targets on the listed points themselves.</summary>
public abstract class BaseListSpawnPointGenerator : BaseSpawnPointGenerator
{
    protected readonly Vector3[] points;

    protected BaseListSpawnPointGenerator(SpawnArea area)
        : base(area)
    {
        points = settings.points ?? [];
        if (points.Length == 0)
            Logger.Warning("SequentialListSpawnPointGenerator: points array is empty");
    }

    protected override bool skipCheckPoint => true;

    /// <summary>
    /// An empty list gives the zero vector and a single point is returned as it is, so
    /// GetSpawnPoint can count on at least two.
    /// </summary>
    protected sealed override Vector3 GenerateSpawnPoint(Node? reference) => points.Length > 1 ? GetSpawnPoint() : points.FirstOrDefault();

    /// <summary>The next of two or more points.</summary>
    protected abstract Vector3 GetSpawnPoint();
}

/// <summary>The points in order, round and round.</summary>
public sealed class SequentialListSpawnPointGenerator(SpawnArea area) : BaseListSpawnPointGenerator(area)
{
    private int index;

    protected override Vector3 GetSpawnPoint() => points[index++ % points.Length];
}

/// <summary>Any point but the one before.</summary>
public sealed class RandomListSpawnPointGenerator(SpawnArea area) : BaseListSpawnPointGenerator(area)
{
    private int lastIndex = -1;

    protected override bool skipCheckPoint => false;

    protected override bool checkMinAndMaxPointsIsRequired => false;

    protected override Vector3 GetSpawnPoint()
    {
        var previous = lastIndex;
        // Redraws until the index changes, which could not end with a single point. On the first
        // call previous is -1, so any index will do.
        while (lastIndex == previous)
            lastIndex = Rng.Range(0, points.Length);
        return points[lastIndex];
    }
}

/// <summary>Every point once, in random order, before any comes again.</summary>
public sealed class ShuffledListSpawnPointGenerator(SpawnArea area) : BaseListSpawnPointGenerator(area)
{
    private Queue<int> indexes = [];

    protected override Vector3 GetSpawnPoint()
    {
        // Rounds are shuffled separately, so the point that ends one may also begin the next.
        if (indexes.Count == 0)
            IndexesInitialization();
        return points[indexes.Dequeue()];
    }

    private void IndexesInitialization()
    {
        List<int> order = [.. Enumerable.Range(0, points.Length)];
        Rng.Shuffle(order);
        indexes = new Queue<int>(order);
    }
}
