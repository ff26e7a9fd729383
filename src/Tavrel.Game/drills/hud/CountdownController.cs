/*
 * Registers as a pause enforcer on waking and again at every StartCountdown, and lets go when the
 * animation's end calls OnCountdownEnd or the node is destroyed. The first count waits until
 * COUNTDOWN_DELAY has passed since waking; later ones run at once. The nodes in objectsToHide are
 * hidden on waking and shown when the count ends.
 */
using Content.Tasks.Data;
using Tavrel.Managers;
using Tavrel.Properties;
using Tavrel.Tasks;

namespace UI.Components;

/// <summary>Holds the game from the moment a drill scene wakes, and after every pause, until its countdown has played.</summary>
public sealed partial class CountdownController : Component, IPauseEnforcer
{
    private const float COUNTDOWN_DELAY = 1.5f;
    private const string COUNTDOWN_RUN_TRIGGER = "RunCountdown";
    private const string COUNTDOWN_NORMAL = "Normal";

    public List<Node> objectsToHide = [];

    private readonly DependencyProperty<TasksAnalyticsData> taskAnalyticsData = new();
    private PauseManager pauseManager = null!;
    private Animator animator = null!;
    private bool first = true;
    private double startCountdownTime;

    public void StartCountdown()
    {
        pauseManager.AddEnforcer(this);
        // Drops a delay or count still under way, so that it cannot release the game ahead of the
        // new one.
        StopCountdown();
        if (first)
            StartRoutine(RunAfterDelay());
        else
            RunCountdown();

        first = false;
        DrillReports.ReportGameplay(taskAnalyticsData.Value.TaskStart, "task_start", "countdown_timer");
    }

    /// <summary>Stops the count, but goes on holding the game.</summary>
    public void StopCountdown()
    {
        StopAllRoutines();
        animator.Play(COUNTDOWN_NORMAL);
    }

    public void OnCountdownEnd()
    {
        ShowObjects(true);
        pauseManager.RemoveEnforcer(this);
    }

    protected override void OnWake()
    {
        pauseManager = DependencyManager.Get<PauseManager>()!;
        pauseManager.AddEnforcer(this);
        DrillReports.ReportGameplay(taskAnalyticsData.Value.GameplayPageView, "page_view");
        // Measured from waking, not from StartCountdown: a call 1 second later waits only the
        // remaining 0.5.
        startCountdownTime = Time.Now + COUNTDOWN_DELAY;
        ShowObjects(false);
    }

    protected override void OnDestroy() => pauseManager.RemoveEnforcer(this);

    private IEnumerator<Wait> RunAfterDelay()
    {
        yield return Wait.Until(() => Time.Now >= startCountdownTime);
        RunCountdown();
    }

    private void RunCountdown()
    {
        // Needed after a pause, because the end of the previous count showed these nodes again.
        ShowObjects(false);
        animator.Play(COUNTDOWN_RUN_TRIGGER);
    }

    private void ShowObjects(bool isShown)
    {
        foreach (var node in objectsToHide)
            node.SetActive(isShown);
    }
}
