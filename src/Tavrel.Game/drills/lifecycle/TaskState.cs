namespace Tavrel.Tasks;

/// <summary>Where a drill stands. Only <see cref="Completed"/> is a normal finish.</summary>
public enum TaskState { Started, Updated, Completed, Aborted, Restarted }

/// <summary>Tells whether a state means that a drill is under way.</summary>
public static class TaskStateExtensions
{
    public static bool IsFinished(this TaskState state) => state is TaskState.Completed or TaskState.Aborted;

    public static bool IsRunning(this TaskState state) => state is TaskState.Started or TaskState.Updated or TaskState.Restarted;
}
