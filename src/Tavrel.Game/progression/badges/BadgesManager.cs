/*
 * Owns the strategies of all configured badges and the save module behind them. OnStart creates
 * both from the configs, after which BadgeStateController restarts, subscribes, keeps or undoes
 * the strategies as drills come and go. Once-a-day badges are restarted according to the time of
 * their saved claim. Save marks the module and raises the event that asks for a save.
 */
using Quillbrook.ConfigUtils;
using Quillbrook.TimeManagment;
using Tavrel;
using Tavrel.Common;
using Tavrel.Managers;
using Tavrel.SaveSystem;
using Tavrel.Tasks;

namespace Quillbrook.Badges;

/// <summary>Holds a strategy for every configured badge, and restarts them for each drill.</summary>
public sealed class BadgesManager : Component, IEventListener
{
    private readonly IEventAggregator events = DependencyManager.Get<IEventAggregator>();
    private List<BadgeStrategyBase> badgeStrategies = [];

    public IReadOnlyList<BadgeSettings> BadgesSettings { get; private set; } = [];
    public IReadOnlyList<BadgeStrategyBase> BadgesStrategies => badgeStrategies;
    public BadgeSaveData SaveData { get; private set; } = null!;

    /// <summary>A once-a-day badge that was earned today stays as it is.</summary>
    public void ResetStrategies()
    {
        // Claims still in the tally become final here, so a later undo takes back only what the
        // new drill adds.
        KeepClaimed();
        foreach (var strategy in badgeStrategies.Where(strategy => !strategy.Settings.ClaimOncePerDay || IsDayChanged(strategy)))
        {
            // The old claim's time is wiped, so the badge keeps counting as not earned today until
            // a new claim is stored.
            if (strategy is { State: BadgeStateType.Claimed, Settings.ClaimOncePerDay: true })
                TryResetSavedBadge(strategy);
            strategy.StartStrategy();
        }
    }

    public void Subscribe()
    {
        // First, so that all the badges that count drills see the same number.
        events.Subscribe<TaskStateChangedEvent>(CountCompletedDrill);
        badgeStrategies.ForEach(strategy => strategy.Subscribe());
    }

    public void Unsubscribe()
    {
        events.Unsubscribe<TaskStateChangedEvent>(CountCompletedDrill);
        badgeStrategies.ForEach(strategy => strategy.Unsubscribe());
    }

    /// <summary>
    /// Gives null when no badge has this id.
    /// </summary>
    public IBadgeMemento? FindMementoById(string id) => badgeStrategies.Find(strategy => strategy.Id == id);

    /// <summary>
    /// Gives null for an unknown id, and also when the badge's settings are of another kind than T.
    /// </summary>
    public T? FindById<T>(string id) where T : BadgeSettings => BadgesSettings.FirstOrDefault(settings => settings.Id == id) as T;

    /// <summary>
    /// Picks the completion badges whose latest event did not claim them. FindClaimedBadges leaves
    /// these out, because their state can still be Claimed from an earlier drill.
    /// </summary>
    public List<IBadgeStrategy> GetUnclaimedDailyBadges() =>
        [.. badgeStrategies.Where(strategy => strategy is IBadgeClaimedRightNow { ClaimedRightNow: false })];

    /// <summary>The badges of the last drill.</summary>
    public List<IBadgeStrategy> FindClaimedBadges() =>
        [.. badgeStrategies.Where(strategy => strategy.State == BadgeStateType.Claimed).Except(GetUnclaimedDailyBadges())];

    /// <summary>
    /// True without a saved claim. Calendar dates in UTC are compared, not elapsed hours: a claim
    /// at 23:50 counts as yesterday's ten minutes later, while one at 00:10 holds for the rest of
    /// that day.
    /// </summary>
    public bool IsDayChanged(IBadgeStrategy strategy) =>
        FindSaved(strategy) is not { } claim || claim.saveTimestamp.Date < DependencyManager.Get<SyncedTimeProvider>().UtcNow.Date;

    /// <summary>
    /// Keeps the entry but gives it the earliest possible date, which IsDayChanged sees as a past
    /// day. Without an entry nothing happens.
    /// </summary>
    public void TryResetSavedBadge(IBadgeStrategy strategy) => FindSaved(strategy)?.saveTimestamp = DateTime.MinValue;

    /// <summary>Puts the claims so far beyond the reach of <see cref="UndoClaimed"/>.</summary>
    public void KeepClaimed() => badgeStrategies.ForEach(strategy => strategy.KeepClaim());

    /// <summary>Takes back what was claimed in the running drill.</summary>
    public void UndoClaimed() => badgeStrategies.ForEach(strategy => strategy.UndoClaim());

    public void ClearBadges()
    {
        SaveData.ResetBadgesData();
        Save();
    }

    public void Save()
    {
        // The mark is set before the event, so the module already carries it when the listeners
        // run.
        SaveData.MarkedForSave = true;
        events.Invoke(new ForceDataSaveEvent());
    }

    protected override void OnStart()
    {
        BadgesSettings = DependencyManager.Get<CachedNamedConfigManager>().GetAllConfigsOfSubtype<BadgeSettings>();
        // The strategies are built before the save module, which receives this manager and may
        // need them. SaveData is null until this method has run.
        badgeStrategies = [.. BadgesSettings.Select(CreateStrategy)];
        SaveData = new BadgeSaveData(this);
        DependencyManager.Get<SaveDataService>().AddSaveModule(SaveData);
    }

    /// <summary>
    /// A type of BadgeNoInput creates BadgeNoInputStrategy from this namespace with its settings as
    /// the constructor argument, so a new kind of badge needs a class with that ending.
    /// </summary>
    private static BadgeStrategyBase CreateStrategy(BadgeSettings settings) =>
        InstanceCreator.CreateInstance<BadgeStrategyBase>(typeof(BadgesManager).Namespace!, settings.BadgeType + "Strategy", settings)!;

    private SavedBadge? FindSaved(IBadgeStrategy strategy) => SaveData.savedBadges.Find(claim => claim.id == strategy.Id);

    private void CountCompletedDrill(TaskStateChangedEvent change)
    {
        // Replayed drills count too, whether or not any badge is still updating.
        if (change.state == TaskState.Completed)
            SaveData.badgeTaskCompletedCount++;
    }
}
