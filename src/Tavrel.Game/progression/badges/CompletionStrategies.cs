/*
 * Awards badges for completed drills, using counters in BadgeSaveData. The base class passes on
 * only completions that arrive while the badge is updating, lets OnCompleted judge them, and then
 * notes in ClaimedRightNow whether this very event earned the badge. BadgesManager uses that flag
 * to tell new claims from older ones.
 */
using Quillbrook.TimeManagment;
using Tavrel.Managers;
using Tavrel.SaveSystem;
using Tavrel.Tasks;

namespace Quillbrook.Badges;

/// <summary>A badge for completing drills. Its counters outlast the drill, in the save module.</summary>
public abstract class BadgeCompletionStrategy(BadgeSettings settings)
    : BadgeEventStrategy<TaskStateChangedEvent>(settings), IBadgeClaimedRightNow
{
    public bool ClaimedRightNow { get; private set; }

    protected abstract void OnCompleted(Drill drill, BadgeSaveData saved);

    protected sealed override void OnEventHandler(TaskStateChangedEvent change)
    {
        var counts = change.state == TaskState.Completed && IsUpdating;
        if (counts)
            OnCompleted(change.task, DependencyManager.Get<BadgesManager>().SaveData);
        // Worked out again at every state change, so it drops to false at the next one even if
        // State stays Claimed.
        ClaimedRightNow = counts && State == BadgeStateType.Claimed;
    }
}

/// <summary>Claims at every so-many-th drill.</summary>
public sealed class BadgeCompleteTaskCountStrategy(BadgeCompleteTaskCountSetting settings) : BadgeCompletionStrategy(settings)
{
    /// <summary>
    /// With a Count of 5, the totals 5, 10 and 15 claim and the others fail. Zero is ruled out
    /// first, because a remainder by zero would throw.
    /// </summary>
    protected override void OnCompleted(Drill drill, BadgeSaveData saved) =>
        ClaimOrFail(settings.Count != 0 && saved.badgeTaskCompletedCount % settings.Count == 0);
}

/// <summary>Claims once a drill of every skill has been completed.</summary>
public sealed class BadgeCompleteEachCategoryTaskTodayStrategy(BadgeCompleteEachCategoryTaskTodaySetting settings)
    : BadgeCompletionStrategy(settings)
{
    private const string Name = nameof(BadgeCompleteEachCategoryTaskTodayStrategy);

    protected override void OnCompleted(Drill drill, BadgeSaveData saved)
    {
        var counts = saved.eachCategoryTaskCompletedLookup;
        var skill = (int)drill.Skill;
        // A skill without a slot in the saved list is passed over, and the badge stays updating.
        if (skill >= counts.Count)
            return;

        counts[skill]++;
        // Any zero left means a skill is still missing: 1, 0, 2 fails, and a drill of the second
        // skill makes it 1, 1, 2 and claims.
        ClaimOrFail(!counts.Contains(0));
        if (State != BadgeStateType.Claimed)
            return;

        // A repeated claim uses up one drill of each skill except the one just played: 2, 1, 1
        // after a drill of the first skill becomes 2, 0, 0. Both lists are emptied so that the new
        // claim replaces the old.
        if (saved.claimedOncePerDayBadges.Contains(Name))
        {
            for (var other = 0; other < counts.Count; other++)
                counts[other] -= other == skill ? 0 : 1;
            saved.claimedOncePerDayBadges.Clear();
            saved.savedBadges.Clear();
        }

        saved.claimedOncePerDayBadges.Add(Name);
        // The stored time is what IsDayChanged compares to decide whether a once-a-day badge may
        // restart.
        saved.savedBadges.Add(new SavedBadge(Id, DependencyManager.Get<SyncedTimeProvider>().UtcNow));
    }
}
