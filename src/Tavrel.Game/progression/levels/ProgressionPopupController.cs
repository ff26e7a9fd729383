/*
 * Turns progression events into queued popups. LevelChangedEvent leads to a level popup, while
 * ForceDataSaveEvent is the moment at which the skill rank is compared with the last one notified.
 * Closing either popup raises ForceDataSaveEvent, so the rank is then checked again.
 */
using Quillbrook.UI;
using Quillbrook.Views;
using Tavrel.Leveling;
using Tavrel.Managers;
using Tavrel.PerformanceTracking;
using Tavrel.Profile;
using Tavrel.SaveSystem;

namespace Tavrel.UI;

/// <summary>Queues a popup for each new level, and for each change of skill rank.</summary>
public sealed class ProgressionPopupController
{
    private readonly IEventAggregator events = DependencyManager.Get<IEventAggregator>();
    private readonly ViewCollection views = DependencyManager.Get<ViewCollection>();
    private readonly ViewsQueueManager queue = DependencyManager.Get<ViewsQueueManager>();
    private readonly LevelManager levels = DependencyManager.Get<LevelManager>();

    public ProgressionPopupController()
    {
        events.Subscribe<LevelChangedEvent>(OnLevelChanged);
        events.Subscribe<ForceDataSaveEvent>(OnForceSaveData);
    }

    /// <summary>
    /// Keeps a level that was already notified from being announced again, for example when loading
    /// raises LevelChangedEvent.
    /// </summary>
    private bool IsLevelChanged => levels.LastNotifiedLevelId < levels.currentLevel;

    private void OnLevelChanged(LevelChangedEvent _)
    {
        if (IsLevelChanged)
            ShowLevelPopup();
    }

    private void OnForceSaveData(ForceDataSaveEvent _) => ShowRankPopup();

    private void ShowLevelPopup()
    {
        // Moves on by one level per event and then converts the index to the shown number. If the
        // last notified index is 3 and the player reaches 5, two events queue popups for levels 5
        // and 6.
        var level = ++levels.LastNotifiedLevelId + LevelManager.LEVEL_OFFSET;
        var unlocks = DependencyManager.Get<LevelUnlockItemCollection>().GetUnlocksByLevel(level);
        queue.Show(views.levelChangedPopup, popup => ((LevelupPopup)popup).Setup(unlocks), OnPopupClosed);
    }

    private void ShowRankPopup()
    {
        var skills = DependencyManager.Get<SkillDataManager>().skillDatas;
        var ranks = DependencyManager.Get<RanksCollection>();
        var rank = ranks.GetScoreBasedRankId((float)skills.latestUserSkills.composite_score);
        // Rank index 0 is not announced, but a fall from 3 to 2 is.
        var isNews = rank > 0 && rank != skills.lastNotifiedSkillId;

        // Stored before queuing, and also when there is no news. The save event raised on closing
        // then finds no change, and a later climb from 0 back to 2 is news again.
        skills.lastNotifiedSkillId = rank;
        if (isNews)
            queue.Show(views.rankChangedPopup, popup => ((RankChangedPopup)popup).Setup(ranks, rank), OnPopupClosed);
    }

    private void OnPopupClosed() => events.Invoke(new ForceDataSaveEvent());
}
