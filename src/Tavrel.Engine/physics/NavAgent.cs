namespace Tavrel.Engine;

/// <summary>A level rectangle, centred on its node and along the world's axes, that agents can walk on.</summary>
public sealed class NavFloor : Component
{
    private static readonly List<NavFloor> Floors = [];

    static NavFloor() => StaticState.OnReset(Floors.Clear);

    /// <summary>Along x and z.</summary>
    public Vector2 Size { get; set; } = new(10);

    /// <summary>The nearest walkable point, if one lies within the distance.</summary>
    public static bool TryFindNearest(Vector3 point, out Vector3 walkable, float maxDistance = float.MaxValue)
    {
        var found = false;
        walkable = point;
        foreach (var floor in Floors)
        {
            var nearest = new Bounds(floor.Node.Position, new(floor.Size.X, 0, floor.Size.Y)).ClosestPoint(point);
            if (Vector3.Distance(nearest, point) <= maxDistance)
                (found, walkable, maxDistance) = (true, nearest, Vector3.Distance(nearest, point));
        }
        return found;
    }

    protected override void OnEnable() => Floors.Add(this);

    protected override void OnDisable() => Floors.Remove(this);
}

/// <summary>Walks its node straight to a point of a <see cref="NavFloor"/>, turning as it goes and giving way to other agents.</summary>
public sealed class NavAgent : Component
{
    /// <summary>Looking at every other agent is what a crowd costs, so each does it only this often, in seconds.</summary>
    private const float LookAroundInterval = 0.1f;

    private static readonly List<NavAgent> Agents = [];
    private Vector3 crowding, lastSeenAt;
    private float untilLookAround;

    static NavAgent() => StaticState.OnReset(Agents.Clear);

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 16;

    /// <summary>Degrees a second. 0 leaves the turning to others.</summary>
    public float AngularSpeed { get; set; } = 360;

    public float StoppingDistance { get; set; } = 0.1f;
    public float Radius { get; set; } = 0.4f;

    /// <summary>How far above the floor the node stands.</summary>
    public float BaseOffset { get; set; }

    public bool IsStopped { get; set; }
    public Vector3? Destination { get; private set; }
    public Vector3 Velocity { get; private set; }
    public float RemainingDistance => ToDestination.Length();

    private Vector3 ToDestination => Destination is { } goal ? (goal - Node.Position) with { Y = 0 } : default;

    /// <summary>Heads for the walkable point nearest to the given one. False when there is no floor.</summary>
    public bool SetDestination(Vector3 point)
    {
        Destination = NavFloor.TryFindNearest(point, out var walkable) ? walkable : null;
        return Destination is not null;
    }

    /// <summary>Stands on the walkable point nearest to the given one, with nowhere to go.</summary>
    public bool Warp(Vector3 point)
    {
        (Destination, Velocity) = (null, default);
        return StandAt(point);
    }

    protected override void OnEnable()
    {
        (crowding, untilLookAround) = (default, Agents.Count % 12 * LookAroundInterval / 12);
        Agents.Add(this);
    }

    protected override void OnDisable()
    {
        Agents.Remove(this);
        Velocity = default;
    }

    protected override void OnUpdate()
    {
        lastSeenAt = Node.Position;
        if (IsStopped || Speed <= 0 || Destination is null)
        {
            Velocity = default;
            return;
        }
        if ((untilLookAround -= Time.Delta) <= 0)
            (crowding, untilLookAround) = (Crowding(), LookAroundInterval);
        var way = ToDestination;
        var wanted = way.Length() > StoppingDistance ? (way.Normalized() + crowding).Normalized() * Speed : default;
        Velocity = Maths.MoveTowards(Velocity, wanted, Acceleration * Time.Delta).ClampLength(Speed);
        var step = Velocity * Time.Delta;
        StandAt(Node.Position + (step.Length() >= way.Length() ? way : step));
        if (wanted != default && AngularSpeed > 0)
            Node.Rotation = Rotations.RotateTowards(Node.Rotation, Rotations.Look(wanted), AngularSpeed * Time.Delta);
    }

    private bool StandAt(Vector3 point)
    {
        var found = NavFloor.TryFindNearest(point, out var walkable);
        Node.Position = found ? walkable + Vector3.UnitY * BaseOffset : point;
        return found;
    }

    private Vector3 Crowding()
    {
        var (position, push) = (Node.Position, Vector3.Zero);
        foreach (var other in Agents)
        {
            var (away, room) = ((position - other.lastSeenAt) with { Y = 0 }, 1.5f * (Radius + other.Radius));
            if (away.LengthSquared() < room * room)
                push += away.Normalized() * (1 - away.Length() / room) * 2;
        }
        return push;
    }
}
