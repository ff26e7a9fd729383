/*
 * Reports the visit when the player's profile is enabled, hands the same profile data to the
 * achievements and badges windows, and shows the task data button only when a profile URL is set.
 * Until the view is disabled, each tab change is reported as a click as well. OpenTaskData sends
 * its own event before it opens the web profile, and ResetToDefaults works through whichever tab
 * is current.
 */
using Quillbrook.UI;
using Tavrel.AimAssist.Settings;
using Tavrel.Analytics;
using Tavrel.Content.Authentication.Services;
using Tavrel.Managers;
using Tavrel.Models;
using UI.Menus;
using static Tavrel.Analytics.MobileAnalyticsUtility;

namespace Tavrel.UI;

/// <summary>The player's own profile: ranks, achievements and badges.</summary>
public sealed partial class ProfileScreen : View
{
    private static readonly AnalyticsPage Page = new("account");

    private readonly ProfileScreenData profileData = ScreenDataAssets.Profile;
    private TabGroup tabsGroup = null!;
    private AchievementsWindow achievementsWindow = null!;
    private BadgesWindow badgesWindow = null!;
    private Button taskDataButton = null!;

    public void OpenTaskData()
    {
        AnalyticsUtility.SendEvent(profileData.ProfileTaskDataClickedAnalytics, GenerateCustomData(
            "button_click",
            GeneratePageData(Page.Category, Page.Subcategory),
            GenerateButtonData("task_data", "navigation", "external", destinationUrl: profileData.PlayerProfileUrl)));
        // Null when there is no current user data; an empty name is then passed on instead.
        var userName = DependencyManager.Get<IAuthenticationService>().CurrentUserData?.Username;
        PlayerWebProfileOpenUrl.Open(profileData.PlayerProfileUrl, userName ?? "");
    }

    /// <summary>
    /// Reaches only the resettable parts under the current tab, so the other tabs keep their state.
    /// </summary>
    public void ResetToDefaults() => tabsGroup.CurrentTab.GetAllInChildren<ICanResetToDefaults>().ForEach(part => part.ResetToDefaults());

    protected override void OnEnable()
    {
        Page.SendView(profileData.ProfileAccessAnalytics);
        achievementsWindow.Setup(profileData);
        badgesWindow.Setup(profileData);
        taskDataButton.Node.SetActive(profileData.PlayerProfileUrl.Length > 0);
        // Must be matched by the removal in OnDisable, or every further enabling would add a
        // handler and report one tab change several times.
        tabsGroup.OnTabChanged += OnTabChanged;
    }

    protected override void OnDisable() => tabsGroup.OnTabChanged -= OnTabChanged;

    private void OnTabChanged(Tab tab) =>
        new AnalyticsPage("account_general", Name: $"account|{tab.tab.Name}")
            .SendClick(profileData.ProfileTabChangedAnalytics, "navigation_category");
}
