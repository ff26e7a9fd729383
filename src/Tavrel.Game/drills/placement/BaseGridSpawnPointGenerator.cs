/*
 * Computes every cell position once, in the constructor, after replacing unusable settings with
 * defaults. Reset shuffles the list and rewinds the counter, and GenerateSpawnPoint then walks it,
 * so a batch repeats no cell until all have been drawn. Subclasses choose the centre and whether
 * the last cleared cell is barred.
 */
namespace Tavrel.Tasks.Spawners;

/// <summary>Hands out the cells of an upright grid, in a new random order for each batch.</summary>
public abstract class BaseGridSpawnPointGenerator : BaseSpawnPointGenerator
{
    private const int DEFAULT_CELL_COUNT = 2;
    private const float DEFAULT_CELL_SIZE = 1;

    private readonly List<Vector3> points = [];
    private int current;

    protected BaseGridSpawnPointGenerator(SpawnArea area)
        : base(area)
    {
        RepairSettings();

        // Centres the grid: 3 by 2 cells of size (2, 1) span (4, 1), so the corner lies (2, 0.5)
        // below the centre on X and Y, and the columns stand at -2, 0 and 2 from it.
        // GetCenterPoint is called here before any subclass constructor body has run.
        var span = settings.cellSize * new Vector2(settings.cellCountX - 1, settings.cellCountY - 1);
        var corner = GetCenterPoint() - new Vector3(span / 2, 0);
        for (var column = 0; column < settings.cellCountX; column++)
        {
            for (var row = 0; row < settings.cellCountY; row++)
                points.Add(corner + new Vector3(settings.cellSize * new Vector2(column, row), 0));
        }
    }

    protected override bool checkMinAndMaxPointsIsRequired => false;

    public override void Reset()
    {
        current = 0;
        Rng.Shuffle(points);
    }

    /// <summary>
    /// Draws that the base class rejects use up cells too; the modulo starts the list again after
    /// the last one.
    /// </summary>
    protected override Vector3 GenerateSpawnPoint(Node? reference) => points[current++ % points.Count];

    protected virtual Vector3 GetCenterPoint() => settings.points![0];

    private void RepairSettings()
    {
        Repair(settings.points is null or [], "points array is empty", ref settings.points, [Vector3.Zero]);
        Repair(settings.cellCountX <= 0, "cellCountX is 0", ref settings.cellCountX, DEFAULT_CELL_COUNT);
        Repair(settings.cellCountY <= 0, "cellCountY is 0", ref settings.cellCountY, DEFAULT_CELL_COUNT);
        Repair(settings.cellSize.X <= 0, "cellSize.x is <= 0", ref settings.cellSize.X, DEFAULT_CELL_SIZE);
        Repair(settings.cellSize.Y <= 0, "cellSize.y is <= 0", ref settings.cellSize.Y, DEFAULT_CELL_SIZE);
    }

    /// <summary>
    /// Writes into the settings object itself, so another generator built on the same object sees
    /// the repaired values.
    /// </summary>
    private static void Repair<T>(bool isWrong, string complaint, ref T setting, T fallback)
    {
        if (!isWrong)
            return;

        Logger.Warning($"GridSpawnPointGenerator: {complaint}");
        setting = fallback;
    }
}

/// <summary>A grid round the first listed point, which avoids the cell just cleared.</summary>
public sealed class RandomGridSpawnPointGenerator(SpawnArea area) : BaseGridSpawnPointGenerator(area)
{
    protected override bool checkLastTargetDestructionPos => true;
}

/// <summary>A grid round one of the listed points, drawn once.</summary>
public sealed class RandomGridWithRandomCenterSpawnPointGenerator(SpawnArea area) : BaseGridSpawnPointGenerator(area)
{
    protected override Vector3 GetCenterPoint() => RandomListedPoint();
}
