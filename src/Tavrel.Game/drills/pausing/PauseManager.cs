/*
 * Keeps a list of enforcers and counts the game as paused while it holds anything. Adding or
 * removing one leads to RecalculatePause, which updates the first-countdown flag and then
 * publishes PauseStateChangedEvent. A drill's start clears the flag again.
 */
using Tavrel.Properties;
using Tavrel.Tasks;
using UI.Components;

namespace Tavrel.Managers;

/// <summary>Decides from the registered enforcers whether the game is paused, and whether by the countdown alone.</summary>
public sealed class PauseManager
{
    private readonly List<IPauseEnforcer> pauseEnforcers = [];
    private readonly EventAggregatorProperty eventAggregator = new();

    public PauseManager() => eventAggregator.Value.Subscribe<TaskStateChangedEvent>(OnTaskStateChanged);

    public bool IsPaused => pauseEnforcers.Count > 0;

    /// <summary>
    /// Matches a list of exactly one element, so a countdown joined by another enforcer gives
    /// false.
    /// </summary>
    public bool IsPausedByCountdown => pauseEnforcers is [CountdownController];

    /// <summary>False from a drill's start until the game first runs.</summary>
    public bool IsFirstCountdownOver { get; private set; }

    public void AddEnforcer(IPauseEnforcer enforcer)
    {
        if (pauseEnforcers.Contains(enforcer))
            return;

        pauseEnforcers.Add(enforcer);
        RecalculatePause();
    }

    public void RemoveEnforcer(IPauseEnforcer enforcer)
    {
        pauseEnforcers.Remove(enforcer);
        RecalculatePause();
    }

    private void RecalculatePause()
    {
        // Once true, it stays true until a drill starts. It is set before the event goes out, so
        // handlers read the new value.
        IsFirstCountdownOver |= !IsPaused;
        eventAggregator.Value.Invoke(new PauseStateChangedEvent(IsPaused));
    }

    private void OnTaskStateChanged(TaskStateChangedEvent change)
    {
        if (change.state == TaskState.Started)
            IsFirstCountdownOver = false;
    }
}
