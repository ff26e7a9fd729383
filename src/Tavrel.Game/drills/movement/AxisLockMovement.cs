/*
 * Alternates between sliding to a random offset and holding it. ChangeLockPosition draws an offset
 * and starts a slide; Move carries it out, counts down the hold and then calls ChangeLockPosition
 * again. Only the locked coordinate is written, which leaves the other two to other movements on
 * the same node.
 */
using Tavrel.Tasks.Targets.Configs;

namespace Tavrel.Tasks.Targets.Movement;

/// <summary>What an <see cref="AxisLockMovement"/> is doing.</summary>
public enum AxisLockState { None, Locked, Transition }

/// <summary>Holds one coordinate at a random offset from where it began, and slides to a new offset at intervals.</summary>
public sealed class AxisLockMovement : TargetMovement
{
    private AxisLockMovementConfig config = new();
    private AxisLockState axisLockState;
    private float startingPosition;
    private float lastPos;
    private float currentPosLock;
    private float targetPosLock;
    private float currentCycleTimer = -1;
    private float transitionTimer;

    public void Init(AxisLockMovementConfig settings)
    {
        config = settings;
        ResetPosition();
    }

    public override void StartMovement() => (isMoving, axisLockState) = (true, AxisLockState.Transition);

    public override void StopMovement() => (isMoving, axisLockState) = (false, AxisLockState.None);

    public override void ResetPosition()
    {
        // Offsets count from the coordinate held at this moment, so the node must already be in
        // place. The node itself is not moved here.
        startingPosition = Node.Position[(int)config.lockAxis];
        ChangeLockPosition();
    }

    protected override void OnEnable() => ChangeLockPosition();

    // Only by now has the spawner placed the target.
    protected override void OnStart() => ResetPosition();

    protected override void Move(float seconds)
    {
        if (axisLockState == AxisLockState.Transition)
        {
            transitionTimer += seconds * config.lockChangeSpeed;
            currentPosLock = float.Lerp(lastPos, targetPosLock, Math.Clamp(transitionTimer, 0, 1));
            if (transitionTimer >= 1)
                axisLockState = AxisLockState.Locked;
        }
        else if ((currentCycleTimer -= seconds) <= 0)
        {
            // The hold is counted only while locked, so a cycle lasts slide plus hold: with the
            // defaults, 1 / 1 + 5 = 6 seconds.
            ChangeLockPosition();
        }

        Node.Position = Node.Position.WithElement((int)config.lockAxis, startingPosition + currentPosLock);
    }

    private void ChangeLockPosition()
    {
        targetPosLock = Rng.Range(config.downLimit, config.upLimit);
        // The next slide begins at the present offset, even if the last one was cut short, so the
        // target does not jump.
        lastPos = currentPosLock;
        transitionTimer = 0;
        currentCycleTimer = config.changeLockInterval;
        StartMovement();
    }
}
