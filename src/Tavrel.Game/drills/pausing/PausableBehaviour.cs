/*
 * Asks the PauseManager for its state on each update and fixed step and calls the matching hooks,
 * which subclasses override in place of the sealed OnUpdate and OnFixedUpdate. Pausable work comes
 * first, and the non-pausable hook follows whether or not the game is paused.
 */
using Tavrel.Managers;
using Tavrel.Properties;

namespace Tavrel.Tasks;

/// <summary>A gameplay component, its frame split into what runs in play, during the countdown, and always.</summary>
public abstract class PausableBehaviour : Component
{
    protected readonly DependencyProperty<PauseManager> pauseManager = new();

    protected sealed override void OnUpdate()
    {
        var pause = pauseManager.Value;
        if (!pause.IsPaused)
            ProcessPausableUpdate();
        else if (pause.IsPausedByCountdown)
            ProcessPausableByCountdownUpdate();

        ProcessNonPausableUpdate();
    }

    protected sealed override void OnFixedUpdate()
    {
        if (!pauseManager.Value.IsPaused)
            ProcessPausableFixedStep();

        ProcessNonPausableFixedStep();
    }

    protected virtual void ProcessPausableUpdate() { }

    protected virtual void ProcessNonPausableUpdate() { }

    protected virtual void ProcessPausableFixedStep() { }

    protected virtual void ProcessNonPausableFixedStep() { }

    /// <summary>
    /// Runs only while the countdown is the sole enforcer; once a second one registers, just the
    /// non-pausable hook is left.
    /// </summary>
    protected virtual void ProcessPausableByCountdownUpdate() { }
}
