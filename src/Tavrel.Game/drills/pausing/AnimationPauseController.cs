namespace Tavrel.Tasks;

/// <summary>Freezes an animation while the game is paused.</summary>
public sealed class AnimationPauseController : PausableBehaviour
{
    /// <summary>The one on the same node, unless another is set.</summary>
    public Animator? animator;

    private readonly EventListeners listeners = new();

    protected override void OnStart()
    {
        animator ??= Node.Get<Animator>();
        listeners.Add<PauseStateChangedEvent>(pause => animator?.Speed = pause.value ? 0 : 1);
    }

    protected override void OnDestroy() => listeners.Clear();
}
