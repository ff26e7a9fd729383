/*
 * Rotates the node round an anchor by speed times seconds times the flip's value, which runs from
 * -1 to 1. Init supplies the anchor and the flip, and OnEnable keeps the node still without an
 * anchor. currentRotAngle sums the steps for comparison with the limits. Reversals, timed or at a
 * limit, go through Flip, which also restarts the countdown.
 */
using Tavrel.Tasks.Targets.Configs;

namespace Tavrel.Tasks.Targets.Movement;

/// <summary>Circles the player, reversing smoothly at intervals and at its angle limits.</summary>
public sealed class RandomOrbitalMovement : TargetMovement
{
    private OrbitalMovementConfig config = new();
    private Node? rotationAnchor;
    private InertialFlip flip = null!;
    private Vector3 startingPosition;
    private float currentRotationSpeed;
    private float rotationCycleTimer = -1;
    private float currentRotAngle;
    private bool useGlobalAngle;

    private Vector3 RotationAxis => config.targetAxis switch
    {
        TargetAxis.X => rotationAnchor!.Right,
        TargetAxis.Z => rotationAnchor!.Forward,
        _ => rotationAnchor!.Up,
    };

    /// <summary>Degrees to the right of the world's forward direction, as seen from the anchor.</summary>
    private float GlobalAngle => float.RadiansToDegrees(MathF.Asin((Node.Position - rotationAnchor!.Position).Normalized().X));

    public void Init(OrbitalMovementConfig settings, Node anchor)
    {
        config = settings;
        rotationAnchor = anchor;
        useGlobalAngle = config.useGlobalRange;
        rotationCycleTimer = config.rotationChangeInterval;
        currentRotationSpeed = config.randomizeSpeed ? Rng.Range(config.minSpeed, config.maxSpeed) : config.defaultRotationSpeed;
        flip = new InertialFlip(config.rotationChangeDuration);
        if (config.randomizeStartRotationDirection && Rng.Value > 0.5f)
        {
            // The flip must exist by now. It is aimed at -1 but set to 1, so the target begins at
            // full positive speed and glides into reverse over twice rotationChangeDuration.
            Flip();
            flip.ForceSpeedUp();
        }

        ResetPosition();
        StartMovement();
    }

    public override void ResetPosition()
    {
        Node.Position = startingPosition;
        currentRotAngle = 0;
    }

    protected override void OnWake() => startingPosition = Node.Position;

    protected override void OnEnable() => isMoving = rotationAnchor is not null;

    protected override void Move(float seconds)
    {
        // Done once, at the first step, so that the sum starts from the node's actual bearing
        // instead of 0.
        if (useGlobalAngle)
            (useGlobalAngle, currentRotAngle) = (false, GlobalAngle);

        var isReversalDue = IsDue(ref rotationCycleTimer, config.rotationChangeInterval, seconds);
        // If the coin toss says no, IsDue has still restarted the countdown, so the next chance
        // comes a whole interval later.
        if (isReversalDue && (!config.randomizeRotationDirection || Rng.Value > 0.5f))
            Flip();

        // Turning back starts from the present speed, so this frame's step stands.
        var step = currentRotationSpeed * seconds * flip.Value;
        currentRotAngle += step;
        if (IsHeadingOutOfRange())
            Flip();

        Node.RotateAround(rotationAnchor!.Position, RotationAxis, step);
    }

    /// <summary>
    /// The direction is tested too, or a target still beyond its limit would be flipped again in
    /// the next frame. At 30 degrees a second and a duration of 1, it glides about 15 degrees past
    /// the limit before it turns back.
    /// </summary>
    private bool IsHeadingOutOfRange() => config.maxAngle > 0
        && (currentRotAngle < config.minAngle && flip.IsNegative || currentRotAngle > config.maxAngle && flip.IsPositive);

    private void Flip()
    {
        rotationCycleTimer = config.rotationChangeInterval;
        flip.Flip();
    }
}
