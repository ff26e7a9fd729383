using System.Runtime.CompilerServices;

namespace Tavrel.Engine;

public enum SceneMode { Single, Additive }

/// <summary>A scene load or unload. It is carried out at the start of a later frame, and can be awaited.</summary>
public sealed class SceneOperation
{
    private const float HeldProgress = 0.9f;
    private readonly TaskCompletionSource completion = new();
    private readonly Action work;

    internal SceneOperation(Action work) => this.work = work;

    public event Action<SceneOperation>? Completed;

    /// <summary>While false the load is held at a progress of 0.9. A held load does not hold up others.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>Reaches 1 only when the new scene has been woken, enabled and started.</summary>
    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    public TaskAwaiter GetAwaiter() => completion.Task.GetAwaiter();

    internal void Advance()
    {
        Progress = HeldProgress;
        if (!AllowActivation)
            return;
        Log.Guard(work);
        Lifecycle.RunStarts();
        Progress = 1;
        Log.Guard(() => Completed?.Invoke(this));
        completion.SetResult();
    }
}
