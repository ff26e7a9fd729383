/*
 * Configures the lobby: the templates it shows, the chat invitation, the prefixes behind its "new"
 * marks and its analytics events. Some values have defaults here, while ScreenDataAssets supplies
 * the rest from templates, web links and fixed prefixes before FillAnalytics is called.
 */
using Tavrel.UI;

namespace Tavrel.Models;

/// <summary>The authored data of the lobby.</summary>
public sealed class LobbyScreenData : ScreenData
{
    public ITemplate<MainMenuEvent> EventPrefab { get; set; } = MainMenuEvent.Template;
    public ITemplate<SoloEventScreen> EventScreenPrefab { get; set; } = SoloEventScreen.Template;
    /// <summary>
    /// Null unless set, unlike the two templates above, which have defaults. Register assigns the
    /// daily challenge button.
    /// </summary>
    public ITemplate? DailyChallengePrefab { get; set; }

    /// <summary>The invitation to the community's chat. Empty when there is none.</summary>
    public string DiscordUrl { get; set; } = "";

    // A button is marked "new" while an unseen content id starts with one of its prefixes.
    public List<string> InventoryPrefixes { get; init; } = [];
    /// <summary>
    /// A single prefix, because training has one kind of id to watch, while the inventory button
    /// covers several.
    /// </summary>
    public string TrainingPrefix { get; init; } = "";

    [Reports("lobby_access")] public AnalyticsData LobbyAccessAnalytics { get; set; } = new();
    [Reports("lobby_profile_clicked")] public AnalyticsData ProfileClickedAnalytics { get; set; } = new();
    [Reports("lobby_active_event_clicked")] public AnalyticsData ActiveEventClickedAnalytics { get; set; } = new();
    [Reports("lobby_join_discord_clicked")] public AnalyticsData JoinDiscordClickedAnalytics { get; set; } = new();
    [Reports("lobby_training_clicked")] public AnalyticsData TrainingClickedAnalytics { get; set; } = new();
    [Reports("lobby_daily_challenge_clicked")] public AnalyticsData DailyChallengeClickedAnalytics { get; set; } = new();
    [Reports("lobby_settings_clicked")] public AnalyticsData SettingsClickedAnalytics { get; set; } = new();
    [Reports("lobby_custom_options_clicked")] public AnalyticsData CustomOptionsClickedAnalytics { get; set; } = new();
    [Reports("lobby_friends_list_viewed")] public AnalyticsData FriendsListViewedAnalytics { get; set; } = new();
    [Reports("lobby_leaderboards_clicked")] public AnalyticsData LeaderboardSectionViewedAnalytics { get; set; } = new();

    /// <summary>
    /// Has no Reports attribute, so its event name is passed in by ScreenDataAssets.
    /// </summary>
    public AnalyticsData ProfileProfileInventoryClickedAnalytics { get; set; } = new();
}
