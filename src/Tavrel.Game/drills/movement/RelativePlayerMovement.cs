/*
 * Moves the node along its line to the player, with the flip's value as sign and share of the
 * speed: positive approaches, negative retreats. UpdateDirection refreshes the line before each
 * step and reverses the flip when the countdown ends.
 */
using Tavrel.Tasks.Targets.Configs;

namespace Tavrel.Tasks.Targets.Movement;

/// <summary>Comes at the player and backs away in turn, never leaving a band of distances.</summary>
public sealed class RelativePlayerMovement : TargetMovement
{
    private RelativePlayerMovementConfig? config;
    private InertialFlip flip = null!;
    private Node playerTransform = null!;
    private Vector3 currentDirection;
    /// <summary>
    /// Starting below zero makes the first check due at once if there is an interval, so the target
    /// begins by backing away.
    /// </summary>
    private float currentCycleTimer = -1;

    private Vector3 PlayerPosition => playerTransform.Position;

    public void Init(RelativePlayerMovementConfig settings, Node player)
    {
        config = settings;
        playerTransform = player;
        flip = new InertialFlip(config.directionChangeDuration);
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (config is null)
            return;

        StartMovement();
        UpdateDirection(Time.Delta);
    }

    protected override void Move(float seconds)
    {
        UpdateDirection(seconds);

        var next = Node.Position + currentDirection * config!.speed * seconds * flip.Value;
        var distance = Vector3.Distance(next, PlayerPosition);
        // A step that would end outside the band is dropped whole; the target neither slides to
        // the edge nor turns, but stays until a later step fits.
        if (distance >= config.minDistanceToPlayer && distance <= config.maxDistanceToPlayer)
            Node.Position = next;
    }

    private void UpdateDirection(float seconds)
    {
        currentDirection = (PlayerPosition - Node.Position).Normalized();
        if (IsDue(ref currentCycleTimer, config!.directionChangeInterval, seconds))
            flip.Flip();
    }
}
