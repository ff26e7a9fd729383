/*
 * Fills the achievement lists of the two profile windows, which share sorting, rows and the info
 * popup but differ in what a click does. The player's window lists the manager's live
 * achievements, so a claim there changes the real progress, and the rows follow through
 * StateChanged. The other window lays mementos over copies and opens the popup alone. Both call
 * CreateAchievementsList from Setup, after the layout has created the list controller.
 */
using Quillbrook.Achievements;
using Quillbrook.UI;
using Tavrel.Analytics;
using Tavrel.Managers;
using Tavrel.Models;
using Achievement = Quillbrook.Achievements.Achievement;

namespace Tavrel.UI;

/// <summary>Lists somebody's achievements: those to claim first, then by progress, the claimed ones last.</summary>
public abstract partial class BaseAchievementsWindow : Component
{
    private ListController listController = null!;

    protected static AchievementsManager Manager => DependencyManager.Get<AchievementsManager>();

    protected static void ShowAchievementInfo(Achievement achievement)
    {
        // Show returns the view that Setup then fills, so the popup must be shown first.
        var popup = DependencyManager.Get<ViewManager>().Show(DependencyManager.Get<ViewCollection>().achievementInfoPopup);
        ((AchievementInfoPopup)popup).Setup(achievement);
    }

    /// <summary>
    /// The cast in the click handler relies on the row template passed here. The list is sorted
    /// once, so a claimed row keeps its place until the list is built again.
    /// </summary>
    protected void CreateAchievementsList(IEnumerable<Achievement> achievements) =>
        listController.PopulateList(
            Sort(achievements),
            AchievementListElement.Template,
            row => OnAchievementElementClicked(((AchievementListElement)row).Settings));

    protected abstract void OnAchievementElementClicked(Achievement achievement);

    /// <summary>
    /// Makes a new list and leaves the source in its order. The sort is stable, so achievements of
    /// equal priority keep their configured order.
    /// </summary>
    private static List<Achievement> Sort(IEnumerable<Achievement> achievements) =>
        [.. achievements.OrderByDescending(achievement => achievement.SortPriority)];
}

/// <summary>The player's own achievements, where their rewards are claimed.</summary>
public sealed partial class AchievementsWindow : BaseAchievementsWindow
{
    private static readonly AnalyticsPage Page = new("account_achievements", Name: "account|account_achievements");

    private ProfileScreenData profileData = null!;

    public void Setup(ProfileScreenData data)
    {
        profileData = data;
        CreateAchievementsList(Manager.Achievements);
    }

    protected override void OnAchievementElementClicked(Achievement achievement)
    {
        // Built before the branch, as both kinds of click report the same item.
        var item = MobileAnalyticsUtility.GenerateItemData(achievement.Id, achievement.Name, isItemLocked: false);
        if (achievement.State == AchievementState.ClaimReward)
        {
            // Reported ahead of the claim, which changes the state that chose this branch.
            Page.SendClick(profileData.ProfileAchievementsClaimRewardClickedAnalytics, "claim_reward_on_individual_achievement", item);
            ClaimReward(achievement);
        }
        else
        {
            Page.SendClick(profileData.ProfileAchievementsRewardClickedAnalytics, "achievement_rank_reward", item);
            ShowAchievementInfo(achievement);
        }
    }

    private static void ClaimReward(Achievement achievement) => achievement.ClaimReward();
}

/// <summary>Another player's achievements. What they have completed shows as done, claimed or not.</summary>
public sealed partial class OtherPlayerAchievementsWindow : BaseAchievementsWindow
{
    private OtherPlayerAchievementsRankPanel rankPanel = null!;

    public void Setup(List<AchievementMemento> mementos)
    {
        // Comes before the next line, which overwrites the claimed flags in the caller's own
        // mementos; the panel is handed them as they arrived.
        rankPanel.Setup(mementos);
        mementos.ForEach(memento => memento.rewardClaimed = true);

        // Copies, so the other player's counts do not reach the achievements of this player.
        var achievements = Manager.GetAchievementsList();
        // With the flag forced to true, a full count reads as Done and never as ClaimReward, while
        // 5 of 10 stays InProgress. Achievements without a memento start from zero.
        Manager.UpdateAchievements(achievements, mementos);
        CreateAchievementsList(achievements);
    }

    protected override void OnAchievementElementClicked(Achievement achievement) => ShowAchievementInfo(achievement);
}
