/*
 * Moves the node leg by leg through patternWaypoints. OnWake stores the start and resets the
 * progress; Move then advances towards the waypoint at currentWaypointIndex and, once near it,
 * calls Arrive to pick the next. The list needs at least one waypoint before the first step,
 * because Waypoint indexes it unchecked.
 */
namespace Tavrel.Tasks.Targets.Movement;

/// <summary>Follows a list of waypoints, in a loop or to and fro. The waypoints must not move with the target.</summary>
public sealed class WaypointPatternMovement : TargetMovement
{
    private const float DISTANCE_ERROR_MARGIN = 0.1f;

    /// <summary>Take <see cref="speed"/> as metres a second; otherwise it is legs a second.</summary>
    public bool useConstantSpeed;
    public float speed = 1;
    public bool useReverseCycling;
    public List<Node> patternWaypoints = [];
    public bool showNextWaypoint;
    public Node? nextWayPointObject;

    private Vector3 startingPosition;
    private Vector3 lastChangePos;
    private int currentWaypointIndex;
    private bool reverseCounting;
    private float currentReachTimer;

    private Vector3 Waypoint => patternWaypoints[currentWaypointIndex].Position;

    public override void ResetPosition()
    {
        Node.Position = lastChangePos = startingPosition;
        currentWaypointIndex = 0;
        currentReachTimer = 0;
    }

    protected override void OnWake()
    {
        startingPosition = Node.Position;
        ResetPosition();
    }

    protected override void OnEnable() => StartMovement();

    protected override void OnDisable()
    {
        base.OnDisable();
        // Updates stop once this component is disabled, so the marker has to be hidden here.
        nextWayPointObject?.SetActive(false);
    }

    protected override void ProcessPausableUpdate()
    {
        base.ProcessPausableUpdate();
        // Comes after the base call, so that an arrival in this frame already shows the next
        // waypoint.
        nextWayPointObject?.SetActive(showNextWaypoint);
        nextWayPointObject?.Position = Waypoint;
    }

    protected override void Move(float seconds)
    {
        // Progress along the leg, where 1 is the waypoint: a speed of 0.5 gives two seconds a leg.
        // The constant-speed branch does not read it.
        currentReachTimer += seconds * speed;
        Node.Position = useConstantSpeed
            ? Maths.MoveTowards(Node.Position, Waypoint, speed * seconds)
            : Vector3.Lerp(lastChangePos, Waypoint, Math.Clamp(currentReachTimer, 0, 1));

        if (Vector3.Distance(Node.Position, Waypoint) <= DISTANCE_ERROR_MARGIN)
            Arrive();
    }

    private void Arrive()
    {
        lastChangePos = Waypoint;
        currentReachTimer = 0;

        // At an end with useReverseCycling only the direction flips and the index stays, so the
        // next step arrives at the same waypoint again and then moves on: with three waypoints,
        // the index goes 1, 2, 2, 1.
        var next = currentWaypointIndex + (reverseCounting ? -1 : 1);
        if (next >= 0 && next < patternWaypoints.Count)
            currentWaypointIndex = next;
        else if (useReverseCycling)
            reverseCounting = !reverseCounting;
        else
            currentWaypointIndex = 0;
    }
}
