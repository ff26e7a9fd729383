/*
 * Moves a node in straight lines by small steps, testing each step against per-axis limits before
 * taking it. OnWake stores the start; Init returns the node to it and enables the movement, and
 * OnEnable does nothing until settings exist. Move adds a step to both offset and the node, so the
 * two must change together.
 */
using Tavrel.Tasks.Targets.Configs;

namespace Tavrel.Tasks.Targets.Movement;

/// <summary>Runs straight inside a box round the starting point, turning at intervals and at the walls.</summary>
public sealed class RandomDirectionalMovement : TargetMovement
{
    private static readonly MovementDirectionConfig UnusedAxis = new();

    private DirectionalMovementConfig? config;
    private Vector3 startingPosition;
    private Vector3 currentDirection;
    private float currentCycleTimer = -1;

    // Kept here and not in the configuration, which many targets share.
    private Vector3 offset;

    public void Init(DirectionalMovementConfig? settings)
    {
        if (settings is null)
            return;

        config = settings;
        ResetPosition();
        OnEnable();
    }

    public override void ResetPosition()
    {
        Node.Position = startingPosition;
        offset = Vector3.Zero;
    }

    protected override void OnWake() => startingPosition = Node.Position;

    protected override void OnEnable()
    {
        if (config is null)
            return;

        StartMovement();
        ChangeDirection();
    }

    protected override void Move(float seconds)
    {
        if (IsDue(ref currentCycleTimer, config!.directionChangeInterval, seconds))
            ChangeDirection();

        var step = currentDirection * config.speed * seconds;
        // Limits apply to this movement's own travel, not to the node's position, which other
        // movements may change too.
        var next = offset + step;
        if (Allows(config.xDirection, next.X) && Allows(config.yDirection, next.Y) && Allows(config.zDirection, next.Z))
        {
            offset = next;
            Node.Position += step;
        }
        else
        {
            // A blocked step is dropped whole: at an X offset of 0.98 with a limit of 1, a step of
            // 0.03 would reach 1.01, so the target stays at 0.98 and turns.
            ChangeDirection();
        }
    }

    private void ChangeDirection()
    {
        var direction = config!.useConstantDirections
            ? Rng.Pick(config.availableDirectionList)
            : new Vector3(Draw(config.xDirection), Draw(config.yDirection), Draw(config.zDirection));
        // Unit length keeps the speed independent of how long the drawn or listed vector is.
        currentDirection = direction.Normalized();
    }

    private static float Draw(MovementDirectionConfig? axis) => axis is { enabled: true } ? Rng.Range(-1f, 1f) : 0;

    private static bool Allows(MovementDirectionConfig? axis, float offset)
    {
        // An axis without settings is held to the default limits of -1 and 1, which matters when a
        // listed direction uses it.
        axis ??= UnusedAxis;
        return offset >= axis.downLimit && offset <= axis.upLimit;
    }
}
