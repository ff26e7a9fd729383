/*
 * Drives the alpha of the edge flash through a target and a speed, towards which OnUpdate moves
 * it. A started drill resets the flash and decides by its tags whether it may appear at all. A
 * negative score change then starts the Show routine, which sets the fade-in, waits, and sets the
 * fade-out.
 */
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Managers;
using Tavrel.Properties;
using Tavrel.Tasks;

namespace Tavrel.UI;

/// <summary>Flashes the screen's edge when the player loses points.</summary>
public sealed class IncorrectActionVisual : Component
{
    public const float SHOW_VALUE = 1;
    public const float HIDE_VALUE = 0;

    public OpacityGroup groupFade = null!;

    private readonly GameSettingsProperty gameSettings = new();
    private readonly EventAggregatorProperty eventAggregator = new();
    private ScoreManager? scoreManager;
    private Routine? show;
    /// <summary>
    /// False until a drill starts, so earlier score changes show nothing.
    /// </summary>
    private bool isValidTask;
    private float fadeTarget, fadeSpeed;

    protected override void OnWake() => eventAggregator.Value.Subscribe<TaskStateChangedEvent>(OnTaskStateChanged);

    protected override void OnStart()
    {
        scoreManager = DependencyManager.Get<ScoreManager>();
        scoreManager?.ScoreUpdated += OnScoreUpdated;
    }

    protected override void OnUpdate() => groupFade.Alpha = Maths.MoveTowards(groupFade.Alpha, fadeTarget, fadeSpeed * Time.Delta);

    protected override void OnDestroy()
    {
        eventAggregator.Value?.Unsubscribe<TaskStateChangedEvent>(OnTaskStateChanged);
        scoreManager?.ScoreUpdated -= OnScoreUpdated;
    }

    private void OnTaskStateChanged(TaskStateChangedEvent e)
    {
        if (e.state != TaskState.Started)
            return;

        // A routine left from the previous drill would otherwise set a new fade target after the
        // reset.
        show?.Stop();
        groupFade.Alpha = fadeTarget = HIDE_VALUE;
        // A single tag shared with the ignore list is enough to turn the flash off for this drill.
        isValidTask = !gameSettings.value.incorrectActionVisualIgnoreTaskTags.Intersect(e.task.settings.tags).Any();
    }

    private void OnScoreUpdated(int change)
    {
        // Losses during the routine's wait do not restart it. The routine ends as the fade-out
        // begins, so a loss from then on flashes again from the alpha reached.
        if (change < 0 && isValidTask && IsActiveAndEnabled && show is not { IsRunning: true })
            show = StartRoutine(Show(gameSettings.value));
    }

    private IEnumerator<Wait> Show(GameSettings settings)
    {
        FadeTo(SHOW_VALUE, settings.incorrectActionVisualFadeIn);
        // The wait runs alongside the fade-in: a fade of 0.1 s and a duration of 0.5 s leave about
        // 0.4 s at full strength.
        yield return Wait.Seconds(settings.incorrectActionVisualDuration);
        FadeTo(HIDE_VALUE, settings.incorrectActionVisualFadeOut);
    }

    /// <summary>
    /// The speed comes from the distance left, so the fade takes the given time from any alpha: 0.5
    /// to 0 in 0.25 s gives 2 per second. The lower limit prevents a division by zero.
    /// </summary>
    private void FadeTo(float target, float seconds) =>
        (fadeTarget, fadeSpeed) = (target, MathF.Abs(target - groupFade.Alpha) / MathF.Max(seconds, 1e-4f));
}
