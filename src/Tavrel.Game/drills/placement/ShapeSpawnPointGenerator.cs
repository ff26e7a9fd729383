namespace Tavrel.Tasks.Spawners;

/// <summary>Places targets in a shape round a centre, which is one of the listed points unless a kind says otherwise.</summary>
public abstract class ShapeSpawnPointGenerator(SpawnArea area) : BaseSpawnPointGenerator(area)
{
    protected sealed override Vector3 GenerateSpawnPoint(Node? reference) => GetCenterPoint(reference) + RandomOffset();

    protected virtual Vector3 GetCenterPoint(Node? reference) => RandomListedPoint();

    protected abstract Vector3 RandomOffset();
}

/// <summary>Anywhere in a ball.</summary>
public class RandomInsideSphereSpawnPointGenerator(SpawnArea area) : ShapeSpawnPointGenerator(area)
{
    protected override Vector3 RandomOffset() => Rng.InsideUnitSphere * settings.radius;
}

/// <summary>Anywhere in a ball round the previous target.</summary>
public sealed class RandomInsideSphereFromTargetSpawnPointGenerator(SpawnArea area) : RandomInsideSphereSpawnPointGenerator(area)
{
    protected override Vector3 GetCenterPoint(Node? reference) => reference?.LocalPosition ?? RandomListedPoint();
}

/// <summary>On the rim of an upright circle.</summary>
public class RandomOnCircleSpawnPointGenerator(SpawnArea area) : ShapeSpawnPointGenerator(area)
{
    protected override Vector3 RandomOffset()
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        return new Vector3(cos, sin, 0) * settings.radius;
    }
}

/// <summary>On the rim of an upright circle round the previous target.</summary>
public sealed class RandomOnCircleFromTargetSpawnPointGenerator(SpawnArea area) : RandomOnCircleSpawnPointGenerator(area)
{
    protected override Vector3 GetCenterPoint(Node? reference) => reference?.LocalPosition ?? RandomListedPoint();
}

/// <summary>On a level arc round the player, shifted by a listed point.</summary>
public sealed class RandomOnPlayerCircleSpawnPointGenerator(SpawnArea area) : RandomOnCircleSpawnPointGenerator(area)
{
    private Vector3 RandomOnArc
    {
        get
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rng.Range(settings.minAngle, settings.maxAngle)));
            return new Vector3(sin, 0, cos);
        }
    }

    protected override Vector3 RandomOffset() => player.Position + RandomOnArc * settings.radius;
}

/// <summary>Anywhere in an upright rectangle.</summary>
public class RandomInsideRectangleSpawnPointGenerator(SpawnArea area) : ShapeSpawnPointGenerator(area)
{
    protected override Vector3 RandomOffset() => new(new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * settings.cellSize / 2, 0);
}

/// <summary>Anywhere in an upright rectangle round the previous target.</summary>
public sealed class RandomInsideRectangleFromTargetSpawnPointGenerator(SpawnArea area) : RandomInsideRectangleSpawnPointGenerator(area)
{
    protected override Vector3 GetCenterPoint(Node? reference) => reference?.LocalPosition ?? RandomListedPoint();
}
