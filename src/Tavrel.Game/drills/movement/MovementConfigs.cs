namespace Tavrel.Tasks.Targets.Configs;

/// <summary>An axis of the world, or of the player for an orbit.</summary>
public enum TargetAxis { X, Y, Z }

/// <summary>Holds one coordinate at a random offset, and moves it to another now and then.</summary>
public sealed class AxisLockMovementConfig
{
    public TargetAxis lockAxis;
    public float downLimit;
    public float upLimit = 5;

    /// <summary>Seconds spent at each offset.</summary>
    public float changeLockInterval = 5;

    /// <summary>A move to the next offset lasts one over this many seconds.</summary>
    public float lockChangeSpeed = 1;
}

/// <summary>Straight runs in random directions, inside a box round the starting point.</summary>
public sealed class DirectionalMovementConfig
{
    public float speed = 1;

    /// <summary>Seconds between turns; at 0 the target turns only at the walls of its box.</summary>
    public float directionChangeInterval = 1;

    public bool useConstantDirections;
    public List<Vector3> availableDirectionList = [];
    public MovementDirectionConfig? xDirection;
    public MovementDirectionConfig? yDirection;
    public MovementDirectionConfig? zDirection;
}

/// <summary>One axis of a directional movement: whether random directions use it, and how far the target may stray along it.</summary>
public sealed class MovementDirectionConfig
{
    public bool enabled;
    public float upLimit = 1;
    public float downLimit = -1;
}

/// <summary>An orbit round the player. Speeds are in degrees a second.</summary>
public sealed class OrbitalMovementConfig
{
    public TargetAxis targetAxis = TargetAxis.Y;
    public float defaultRotationSpeed = 30;

    /// <summary>Seconds from full speed to a standstill.</summary>
    public float rotationChangeDuration = 1;

    /// <summary>Seconds between reversals; 0 for none.</summary>
    public float rotationChangeInterval = 1;

    public bool randomizeRotationDirection;
    public bool randomizeStartRotationDirection;
    public bool randomizeSpeed;

    /// <summary>Measures the angle limits from straight ahead instead of from where the target starts.</summary>
    public bool useGlobalRange;

    /// <summary>At 0 the orbit has no limits.</summary>
    public float maxAngle = 45;
    public float minAngle = -45;
    public float minSpeed;
    public float maxSpeed;
}

/// <summary>To and fro along the line to the player, within a band of distances.</summary>
public sealed class RelativePlayerMovementConfig
{
    public float speed = 1;
    public float directionChangeDuration = 1;
    public float directionChangeInterval = 1;

    /// <summary>Accepted in drill files, but without effect.</summary>
    public bool changeDirectionLimitReach;

    public float minDistanceToPlayer;
    public float maxDistanceToPlayer = 10;
}

/// <summary>Walking over the arena's floor.</summary>
public sealed class MakiwaraMovementConfig
{
    public float speed;
    public MakiwaraMovementType movementType;

    /// <summary>Half the extent of a horde's detours; y is an absolute height.</summary>
    public Vector3 zone;

    /// <summary>Offsets for a horde's detours; y is an absolute height.</summary>
    public Vector3[]? directions;

    /// <summary>Seconds between detours.</summary>
    public float minInterval;
    public float maxInterval;

    /// <summary>Seconds that a detour, or a leg of wandering, may last.</summary>
    public float minDuration;
    public float maxDuration;
}
