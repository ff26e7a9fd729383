namespace Tavrel.Tasks;

/// <summary>A step in a drill's life. One object is refilled for every publication, so listeners must not keep it.</summary>
public sealed class TaskStateChangedEvent(Task task, TaskState state) : EventArgs
{
    public Task task = task;
    public TaskState state = state;
}

/// <summary>A drill has stopped and its results, if any, are stored.</summary>
public sealed class GamePhaseEndedEvent(int tasksCompleted, int tasksTotalAmount, bool isAborted) : EventArgs
{
    public readonly bool hasPlaylistTasks = tasksCompleted < tasksTotalAmount;
    public readonly bool isAborted = isAborted;
    public readonly int tasksCompleted = tasksCompleted;
    public readonly int tasksTotalAmount = tasksTotalAmount;
}

/// <summary>The player asks for the playlist's next drill, or for the same one again.</summary>
public sealed class PlayMoreIntentEvent(bool playNextTask) : EventArgs
{
    public readonly bool playNextTask = playNextTask;
}

/// <summary>The set of things holding the game has changed; <see cref="value"/> is whether it is now paused.</summary>
public sealed class PauseStateChangedEvent(bool value) : EventArgs
{
    public readonly bool value = value;
}
