namespace Tavrel.Tasks.Targets.Movement;

/// <summary>The handles that every direct movement offers.</summary>
public interface ITargetMovementBehavior
{
    void StartMovement();

    void StopMovement();

    void ResetPosition();
}

/// <summary>A movement that takes one step in every frame of play, from when it is started until it is stopped or disabled.</summary>
public abstract class TargetMovement : PausableBehaviour, ITargetMovementBehavior
{
    protected bool isMoving;

    public virtual void StartMovement() => isMoving = true;

    public virtual void StopMovement() => isMoving = false;

    public virtual void ResetPosition() { }

    protected override void OnDisable() => StopMovement();

    protected override void ProcessPausableUpdate()
    {
        if (isMoving)
            Move(Time.Delta);
    }

    protected abstract void Move(float seconds);

    /// <summary>Counts a repeating timer down and says whether it ran out. An interval of 0 never does.</summary>
    protected static bool IsDue(ref float timer, float interval, float seconds)
    {
        if (interval <= 0 || (timer -= seconds) > 0)
            return false;

        timer = interval;
        return true;
    }
}
