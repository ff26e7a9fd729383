/*
 * Carries the stored challenges from one server day to the next. UpdateDailyChallenges is the hub:
 * start, save events and the date check in OnUpdate lead to it, and it deactivates, resumes the
 * stored day or draws a new one. Strategies report to IncreaseDailyChallengeProgress, which
 * changes the day in memory; Write and WriteCounts bring it into the record. The end of a drill
 * announces completed challenges and saves.
 */
using Quillbrook.TimeManagment;
using Tavrel.Content.Authentication.Services;
using Tavrel.Managers;
using Tavrel.Network;
using Tavrel.Notifications;
using Tavrel.Properties;
using Tavrel.SaveSystem;
using Tavrel.Tasks;
using Tavrel.Utilities;

namespace Tavrel.DailyChallenges;

/// <summary>Draws the challenges of each server day, keeps them counting, and pays what is left unclaimed when the day is over.</summary>
public sealed class DailyChallengesManager : Component, INotificator
{
    public const string DAILY_CHALLENGES_PROGRESS = "DailyChallengesProgress";
    public const string DAILY_CHALLENGES_PATH = "DailyChallenges/{0}.png";
    public const string NOTIFICATION_TITLE = "LOC_PUSH_NEW_DAILY_TITLE";
    public const string NOTIFICATION_MESSAGE = "LOC_PUSH_NEW_DAILY_DESC";

    public readonly SaveDataProperty<DailyChallengesProgress?> progress = new(DAILY_CHALLENGES_PROGRESS, null);

    private readonly IEventAggregator events = DependencyManager.Get<IEventAggregator>();
    private readonly IAuthenticationService authentication = DependencyManager.Get<IAuthenticationService>();
    private readonly SaveDataService saveService = DependencyManager.Get<SaveDataService>();
    private readonly SyncedTimeProvider clock = DependencyManager.Get<SyncedTimeProvider>();
    private readonly DailyChallengesSelectionProperty selection = new();
    private readonly LevelManagerProperty levelManager = new();
    /// <summary>
    /// Completed also stands for no drill at all, so that counts made outside one are announced at
    /// once.
    /// </summary>
    private TaskState taskState = TaskState.Completed;
    private DailyChallengesSaveData saveModule = null!;

    /// <summary>A count that the record does not hold yet. Kills come many to a drill, and each write serialises the whole day.</summary>
    private bool hasUnwrittenCounts;

    /// <summary>The progress whose strategies are running. A reload replaces the stored one behind its back.</summary>
    private DailyChallengesProgress? counting;

    /// <summary>There are challenges: the player is logged in, and both the save and the server's date have arrived.</summary>
    public bool Inited { get; private set; }

    public bool DailyChallengeCompleted => progress.value is { IsDailyChallengesCompleted: true };
    public bool CanUpdate => saveService.RemoteDataLoaded && authentication.IsLoggedIn;

    private bool IsDrillRunning => taskState is TaskState.Started or TaskState.Updated or TaskState.Restarted;

    public void UpdateDailyChallenges()
    {
        // The date stays null until the server has sent it, and without it no day can be told from
        // the next.
        if (!CanUpdate || clock.LastDate is not { } today)
        {
            Deactivate();
            return;
        }

        if (!Inited)
        {
            // A logout forgets the day, but the record may still hold it.
            progress.LoadValue();
            // Subscribed only on the way to Inited, so repeated updates add no second handler, and
            // before CountInto starts the strategies, so this manager hears of a drill's end
            // first.
            events.Subscribe<TaskStateChangedEvent>(OnTaskStateChanged);
            Inited = true;
        }

        // With no stored progress the left side is null, which differs from today, so a first day
        // is drawn below.
        if (progress.value?.lastDate == today)
        {
            CountInto(progress.value);
            return;
        }

        // Must come before the draw, which replaces the day and with it the rewards still waiting.
        progress.value?.TryClaimRewards();
        GetNewDailyChallenges(today);
    }

    public void ClaimReward(int index)
    {
        // With nothing to claim there is neither a write nor a notification.
        if (progress.value is not { HasReward: true } day)
            return;

        day.ClaimReward(index);
        SaveAndNotify();
    }

    /// <summary>
    /// Only flags the count as unwritten and marks the save module, so a drill with 200 kills does
    /// not cost 200 writes.
    /// </summary>
    public void IncreaseDailyChallengeProgress(DailyChallengeState state)
    {
        if (Inited && progress.value is { IsDailyChallengesCompleted: false } day)
            day.IncreaseDailyChallengeProgress(state);
        (hasUnwrittenCounts, saveModule.MarkedForSave) = (true, true);
        // Lets the rows move at once, although the record is still behind.
        progress.InvokeChange();

        // The challenges that count drills hear of a drill's end after this manager does.
        if (taskState == TaskState.Completed)
            AnnounceCompleted();
    }

    public void IncreaseAnyDailyChallengeProgress() => Change(day => day.IncreaseAnyDailyChallengeProgress());

    public void CompleteDailyChallenge() => Change(day => day.CompleteDailyChallenge());

    /// <summary>Pretends that it is still yesterday, so that the clock's next synchronisation brings a new day.</summary>
    public void SetNextDay()
    {
        if (Inited && progress.value is { } day)
        {
            day.SetNextDay();
            clock.LastDate = clock.LastDate?.AddDays(-1);
        }

        SaveAndNotify();
    }

    public TimeSpan GetNextDayTimeSpan() => Midnight.TimeLeft;

    /// <summary>
    /// With an hour and a half left, the notification gets 5400 seconds. Before the challenges are
    /// there, the list is empty.
    /// </summary>
    public List<Notification> GetNotifications() =>
        Inited ? [new(NOTIFICATION_TITLE, NOTIFICATION_MESSAGE, (int)GetNextDayTimeSpan().TotalSeconds)] : [];

    /// <summary>Puts counts made since the last write into the record.</summary>
    public void WriteCounts()
    {
        if (hasUnwrittenCounts)
            progress.Save();
        hasUnwrittenCounts = false;
    }

    /// <summary>
    /// Drops the flag without writing, so the next WriteCounts leaves the record as it is.
    /// </summary>
    public void ForgetUnwrittenCounts() => hasUnwrittenCounts = false;

    /// <summary>
    /// The icon's name replaces {0}: "aim" gives DailyChallenges/aim.png.
    /// </summary>
    public Sprite? GetDailyChallengeSprite(string icon) => ResourcesUtility.LoadSprite(string.Format(DAILY_CHALLENGES_PATH, icon));

    protected override void OnWake()
    {
        saveModule = new(this);
        saveService.AddSaveModule(saveModule);
        progress.Subscribe();
        events.Subscribe<SaveDataUpdateEvent>(OnSaveDataUpdate);
        events.Subscribe<LoggedOutEvent>(OnLoggedOut);
        events.Subscribe<RemoteDataLoadedEvent>(OnRemoteDataLoaded);
    }

    protected override void OnStart() => UpdateDailyChallenges();

    protected override void OnUpdate()
    {
        // Waits for a running drill to end, so that one played across midnight is not cut off from
        // its day by this check.
        if (Inited && !IsDrillRunning && progress.value?.lastDate != clock.LastDate)
            UpdateDailyChallenges();
    }

    protected override void OnDestroy()
    {
        // Comes first, so that open counts reach the record before the save module and the
        // property are detached.
        Deactivate();
        saveService.RemoveSaveModule(saveModule);
        progress.Unsubscribe();
        events.Unsubscribe<SaveDataUpdateEvent>(OnSaveDataUpdate);
        events.Unsubscribe<LoggedOutEvent>(OnLoggedOut);
        events.Unsubscribe<RemoteDataLoadedEvent>(OnRemoteDataLoaded);
    }

    private void GetNewDailyChallenges(DateTime date)
    {
        progress.value = new() { challengeStates = selection.value.Draw(levelManager.Value.currentLevel), lastDate = date };
        // Written before counting starts, because an aborted drill reloads the day from the
        // record.
        Write();
        CountInto(progress.value);
        events.Invoke(new ForceDataSaveEvent());
    }

    private void CountInto(DailyChallengesProgress? day)
    {
        // Stops the old strategies when a reload has put another object in place; otherwise both
        // days would count the same events. For the same object, the states skip strategies that
        // already run.
        if (day != counting)
            counting?.TryStopStrategies();
        counting = day;
        day?.TryStartStrategies(this, events);
    }

    private void Deactivate()
    {
        // Writes while the day is still held, since OnLoggedOut drops it right afterwards.
        WriteCounts();
        CountInto(null);
        events.Unsubscribe<TaskStateChangedEvent>(OnTaskStateChanged);
        (Inited, taskState) = (false, TaskState.Completed);
    }

    private void Change(Action<DailyChallengesProgress> change)
    {
        if (Inited && progress.value is { IsDailyChallengesCompleted: false } day)
            change(day);
        // Saves and notifies even if the day was complete and nothing changed.
        SaveAndNotify();
    }

    private void SaveAndNotify()
    {
        Write();
        progress.InvokeChange();
    }

    private void Write()
    {
        progress.Save();
        hasUnwrittenCounts = false;
    }

    private void AnnounceCompleted()
    {
        // FindAll gives a separate list, and each flag is cleared before its event goes out, so a
        // handler that leads back here announces nothing twice.
        foreach (var state in progress.value?.challengeStates.FindAll(state => state.NeedSendCompletedEvent) ?? [])
        {
            state.NeedSendCompletedEvent = false;
            events.Invoke(new DailyChallengeCompleted());
        }
    }

    private void OnTaskStateChanged(TaskStateChangedEvent change)
    {
        // Stored first, because strategies that hear the same event later make
        // IncreaseDailyChallengeProgress read it.
        taskState = change.state;
        if (taskState == TaskState.Aborted)
        {
            // Writing before the reload keeps the counts of the aborted drill.
            // NeedSendCompletedEvent is not serialised, so the reloaded day announces none of its
            // completions. Counting then moves to the reloaded object.
            WriteCounts();
            progress.LoadValue();
            CountInto(progress.value);
        }
        else if (taskState == TaskState.Completed)
        {
            AnnounceCompleted();
            // Saves after the announcements; drill-counting challenges advance later and mark
            // themselves as unwritten again.
            SaveAndNotify();
        }
    }

    private void OnSaveDataUpdate(SaveDataUpdateEvent _) => UpdateDailyChallenges();

    private void OnRemoteDataLoaded(RemoteDataLoadedEvent _)
    {
        UpdateDailyChallenges();
        // Needed because resuming a stored day raises no change by itself.
        progress.InvokeChange();
    }

    private void OnLoggedOut(LoggedOutEvent _)
    {
        Deactivate();
        // Clears the value without saving, so the record keeps the day and the next login can load
        // it again.
        progress.value = null;
    }
}
