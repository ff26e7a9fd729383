/*
 * Handles what happens when the lobby is enabled and when its buttons are clicked. OnEnable
 * reports the page view, rebuilds the training marker, decides whether the Discord button is
 * visible and turns UI input on. Section handlers such as OpenTraining go through OpenSection,
 * which reports the click, shows the section through the view manager and then hides the lobby's
 * own node. Videos, Discord and the event click take paths of their own, with different steps.
 */
using Quillbrook.UI;
using Quillbrook.UI.Events;
using Tavrel.Analytics;
using Tavrel.Input;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Properties;

namespace Tavrel.UI;

/// <summary>The lobby, from which the player reaches every feature.</summary>
public sealed partial class MainScreen : ViewWithStateChangedEvent<MainMenuStateChangedEvent>
{
    private readonly ViewCollectionProperty viewCollection = new();
    private readonly LobbyScreenData lobbyData = ScreenDataAssets.Lobby;
    private ContentNotifier trainingMarker = null!;
    private Button discordButton = null!;

    private ViewCollection Views => viewCollection.Value;

    protected override void OnEnable()
    {
        DependencyManager.Get<IAuthenticationManager>().SetIdle();
        AnalyticsPage.Lobby.SendView(lobbyData.LobbyAccessAnalytics);

        // OnEnable can run more than once on the same marker, so the old prefixes go before the
        // new one is added.
        trainingMarker.ClearItemPrefixes();
        trainingMarker.AddItemPrefix(lobbyData.TrainingPrefix);
        // A null, empty or blank address hides the button, so a click on it can't reach
        // OpenDiscord without a link to open.
        discordButton.Node.SetActive(!string.IsNullOrWhiteSpace(lobbyData.DiscordUrl));
        ShowEconomyButtons();

        DependencyManager.Get<MouseKeyboardInputService>().EnableUIInput();
    }

    protected override void OnDisable() => shopModel.OnStoreItemsUpdated -= UpdateShopBadge;

    private void OpenTraining() => OpenSection(Views.trainingSectionView, lobbyData.TrainingClickedAnalytics, "training");

    private void OpenProfile() => OpenSection(Views.profile, lobbyData.ProfileClickedAnalytics, "open_account");

    private void OpenFriends() => OpenSection(Views.friendListView, lobbyData.FriendsListViewedAnalytics, "friends_list");

    private void OpenLeaderboards() => OpenSection(Views.leaderboardView, lobbyData.LeaderboardSectionViewedAnalytics, "leaderboards");

    private void OpenCustomOptions() => OpenSection(Views.customWeaponView, lobbyData.CustomOptionsClickedAnalytics, "custom_options");

    private void OpenSettings() => OpenSection(Views.settingsView, lobbyData.SettingsClickedAnalytics, "settings");

    /// <summary>
    /// Shows and hides in the same order as OpenSection, but sends no click event.
    /// </summary>
    private void OpenVideos()
    {
        viewManager.Value.Show(Views.videoListView);
        Node.SetActive(false);
    }

    private void ReportEventClick() => AnalyticsPage.Lobby.SendClick(lobbyData.ActiveEventClickedAnalytics, "active_event");

    private void OpenDiscord()
    {
        AnalyticsPage.Lobby.SendClick(lobbyData.JoinDiscordClickedAnalytics, "join_discord");
        Platform.OpenUrl(lobbyData.DiscordUrl);
    }

    /// <summary>The lobby stays on the stack, and is shown again when the section closes.</summary>
    private void OpenSection(ITemplate<View> section, AnalyticsData analytics, string buttonName)
    {
        AnalyticsPage.Lobby.SendClick(analytics, buttonName);
        viewManager.Value.Show(section);
        Node.SetActive(false);
    }
}
