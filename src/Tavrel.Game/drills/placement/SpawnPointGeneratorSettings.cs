namespace Tavrel.Tasks.Spawners;

/// <summary>Where targets may stand. Positions are in the local space of the drill's node.</summary>
public sealed class SpawnPointGeneratorSettings
{
    public SpawnPointGeneratorType spawnPointGeneratorType;

    /// <summary>A second generator that moves each target on from where the first put it.</summary>
    public SpawnPointGeneratorType additionalSpawnPointGeneratorType;

    public bool useAdditionalOnlyForFirstTarget;

    /// <summary>The centres of shapes and grids, or the positions of a list.</summary>
    public Vector3[]? points;

    public float radius;

    /// <summary>The size of a grid's cell, or of a whole rectangle.</summary>
    public Vector2 cellSize;

    public int cellCountX;
    public int cellCountY;

    /// <summary>The allowed box. An axis on which it has no extent is free.</summary>
    public Vector3 minPoint;
    public Vector3 maxPoint;

    /// <summary>Distance limits; 0 is no limit.</summary>
    public float minTargetDistance;
    public float minPlayerDistance;
    public float maxPlayerDistance;

    /// <summary>The arc round the player, in degrees from straight ahead.</summary>
    public float minAngle;
    public float maxAngle;
}
