/*
 * Keeps the list of solo events and their progress up to date. OnWake registers the save module
 * and loads the schedule; AssembleEvents then builds the events from schedule, settings and save,
 * and does so again whenever the save data is updated. OnUpdate advances the countdowns and
 * refreshes the list when one has run out. A run begins with SetCurrentGameEvent and ends in
 * OnTaskStateChanged, which records the score of a completed drill.
 */
using Quillbrook.Backend;
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ConfigUtils;
using Quillbrook.TimeManagment;
using Tavrel;
using Tavrel.Managers;
using Tavrel.PerformanceTracking;
using Tavrel.SaveSystem;
using Tavrel.Tasks;
using Tavrel.UI;
using Tavrel.Utilities;

namespace Quillbrook.GameEventsSystem;

/// <summary>Joins the shipped events, the server's schedule and the saved progress, and records the scores of event runs.</summary>
public sealed partial class GameEventsManager : Component, IContentContainer
{
    private readonly IEventAggregator eventAggregator = DependencyManager.Get<IEventAggregator>();
    private readonly SyncedTimeProvider clock = DependencyManager.Get<SyncedTimeProvider>();
    private readonly List<GameEventSettings> settings =
        DependencyManager.Get<CachedNamedConfigManager>().GetAllConfigs<GameEventSettings>();
    private readonly SoloEventSaveData eventsData = new();

    // Replaced, never changed, once it has been handed out.
    private List<BaseGameEvent> events = [];
    /// <summary>
    /// Kept so that a change of save data can rebuild the events without asking the server again.
    /// </summary>
    private IReadOnlyCollection<GameEventTimestamp> soloEventsTimestamps = [];

    public event Action? EventsUpdated;
    public event Action? ContentUpdated;

    /// <summary>Null unless an event run is in progress.</summary>
    public BaseGameEvent? CurrentEvent { get; private set; }
    public int CurrentTask { get; private set; }

    public IReadOnlyList<BaseGameEvent> GetGameEvents() => events;

    public IReadOnlyList<BaseGameEvent> GetGameEvents(EventState state) => events.FindAll(listed => listed.State == state);

    public void AssembleEvents()
    {
        // Detached first, so that an old event still held elsewhere cannot write its outdated
        // progress into the save when its rewards are claimed.
        events.ForEach(listed => listed.RewardsClaimed -= Save);
        events = [];
        var now = clock.UtcNow;
        foreach (var timestamp in soloEventsTimestamps)
        {
            if (FindSettings(timestamp.eventId) is { } scheduled)
                events.Add(new SoloGameEvent(scheduled, timestamp, now));
        }

        foreach (var saved in eventsData.eventSaveSettings)
        {
            if (FindEvent(saved.eventId) is { } listed)
                listed.Restore(saved);
            else if (FindSettings(saved.eventId) is { } unscheduled)
                events.Add(new SoloGameEvent(unscheduled));
        }

        // A new event's EventTime is zero, which counts as run out. Without this step the next
        // OnUpdate would refresh the list once more for each event that is not Unavailable.
        events.ForEach(listed => listed.UpdateEventTime(now));
        UpdateGameEventsList();
        // Runs after the list is trimmed, so that only the events that stay are subscribed.
        foreach (var listed in events)
        {
            Save(listed);
            listed.RewardsClaimed += Save;
        }

        eventsData.MarkedForSave = true;
    }

    /// <summary>Drops the events that have nothing left to offer, and sorts the rest.</summary>
    public void UpdateGameEventsList()
    {
        // An event that is over stays listed as long as it has rewards to claim.
        var byOffer = events.ToLookup(listed => listed.HasUnclaimedRewards || listed.State != EventState.Unavailable);
        foreach (var dropped in byOffer[false])
        {
            // An event built from the save alone has no schedule, and its record is left as it is.
            if (dropped.IsScheduled)
                Save(dropped);
            dropped.RewardsClaimed -= Save;
        }

        // Compares state first, then unclaimed rewards, with false before true, then the end date.
        // Ended events with rewards to claim thus come first, then ongoing ones, then upcoming
        // ones.
        events = [.. byOffer[true].OrderBy(listed => (listed.State, listed.HasUnclaimedRewards, listed.Timestamp.endDate))];
        EventsUpdated?.Invoke();
    }

    /// <summary>Makes the next drill count for a task of the event.</summary>
    public void SetCurrentGameEvent(BaseGameEvent gameEvent, int position)
    {
        // Unsubscribing first keeps a second call, made before the earlier run has ended, from
        // leaving two handlers.
        eventAggregator.Unsubscribe<TaskStateChangedEvent>(OnTaskStateChanged);
        eventAggregator.Subscribe<TaskStateChangedEvent>(OnTaskStateChanged);
        (CurrentEvent, CurrentTask) = (gameEvent, position);

        var trackers = DependencyManager.Get<PerformanceTrackersManager>();
        // Can only switch the rating off: a solo event makes it false, and any other event leaves
        // it as it was.
        trackers.isRated &= gameEvent is not SoloGameEvent;
        trackers.showRatedLabel = false;
    }

    /// <summary>
    /// Without a matching event the result is null, which compares as false.
    /// </summary>
    public bool HasUnseenContent(string idPrefix) =>
        events.Find(listed => listed.Settings.ContentId.StartsWith(idPrefix, StringComparison.Ordinal))
            ?.HasUnseenTask(clock.UtcNow) == true;

    public void MarkAsSeen(string contentId)
    {
        if (events.Find(listed => listed.Settings.ContentId == contentId) is not { } seen)
            return;

        seen.MarkTasksAsSeen(clock.UtcNow);
        ContentUpdated?.Invoke();
    }

    protected override void OnWake()
    {
        // Registered before the schedule is requested, because AssembleEvents reads the saved
        // progress from this module.
        DependencyManager.Get<SaveDataService>().AddSaveModule(eventsData);
        LoadTimestamps().Forget();
    }

    protected override void OnUpdate()
    {
        // The loop keeps walking the old list after UpdateGameEventsList has put a new one in the
        // field. Removing events from the list in place would make the enumeration throw.
        foreach (var listed in events)
        {
            if (listed.UpdateEventTime(clock.UtcNow))
                UpdateGameEventsList();
        }
    }

    protected override void OnDestroy()
    {
        eventAggregator.Unsubscribe<ConnectionStatusChangedEvent>(OnConnectionChanged);
        eventAggregator.Unsubscribe<SaveDataUpdateEvent>(OnDataUpdated);
        eventAggregator.Unsubscribe<TaskStateChangedEvent>(OnTaskStateChanged);
        events = [];
    }

    /// <summary>
    /// Runs again on each connection change until a schedule arrives. Unsubscribing at the start
    /// keeps further changes from starting a second request meanwhile. Save updates are followed
    /// only after success, as there is no schedule to join them with before.
    /// </summary>
    private async Task LoadTimestamps()
    {
        eventAggregator.Unsubscribe<ConnectionStatusChangedEvent>(OnConnectionChanged);
        if (await TryLoadSchedule() is not { } schedule)
        {
            eventAggregator.Subscribe<ConnectionStatusChangedEvent>(OnConnectionChanged);
            return;
        }

        soloEventsTimestamps = schedule;
        AssembleEvents();
        eventAggregator.Subscribe<SaveDataUpdateEvent>(OnDataUpdated);
    }

    /// <summary>Null while offline, which this very request may be the first to find out.</summary>
    private async Task<IReadOnlyCollection<GameEventTimestamp>?> TryLoadSchedule()
    {
        var connection = DependencyManager.Get<NetRequestHelper>();
        try
        {
            return connection.CheckNetConnection() ? await ContentfulUtility.LoadEventTimestamps() : null;
        }
        catch (HttpRequestException) when (!connection.CheckNetConnection())
        {
            // The connection was lost during the request, so the caller waits for it to change
            // instead of retrying by the minute.
            return null;
        }
        catch (HttpRequestException error)
        {
            // A server that was slow or confused never counts as gone, so no change of connection would ask again.
            Logger.Exception(error);
            await Time.Delay(TimeSpan.FromMinutes(1));
            return this.IsAlive() ? await TryLoadSchedule() : null;
        }
    }

    private void OnConnectionChanged(ConnectionStatusChangedEvent change) => LoadTimestamps().Forget();

    private void OnDataUpdated(SaveDataUpdateEvent update) => AssembleEvents();

    private void OnTaskStateChanged(TaskStateChangedEvent change)
    {
        // These states leave the run going. Any other ends it, but only Completed records a score.
        if (change.state is TaskState.Started or TaskState.Updated or TaskState.Restarted)
            return;

        if (change.state == TaskState.Completed && CurrentEvent is not null)
        {
            // The record may have been reloaded during the run, and the event built anew.
            var played = FindEvent(CurrentEvent.Settings.eventId) ?? CurrentEvent;
            // The better score is kept: a 30 after a saved 40 changes nothing.
            played.UpdateTaskScore(CurrentTask, DependencyManager.Get<ScoreManager>().FinalScore);
            Save(played);
        }

        // CurrentTask keeps its last value, so it means something only while CurrentEvent is set.
        CurrentEvent = null;
        eventAggregator.Unsubscribe<TaskStateChangedEvent>(OnTaskStateChanged);
    }

    /// <summary>
    /// Also serves as the RewardsClaimed handler, so its signature has to match that event.
    /// </summary>
    private void Save(BaseGameEvent gameEvent) => eventsData.AddEvent(gameEvent);

    /// <summary>
    /// Searches only the listed events, so one dropped during a run is not found and the caller
    /// needs a fallback.
    /// </summary>
    private BaseGameEvent? FindEvent(string eventId) => events.Find(listed => listed.Settings.eventId == eventId);

    private GameEventSettings? FindSettings(string eventId) => settings.Find(candidate => candidate.eventId == eventId);
}
