/*
 * Runs debug tools for game data, server requests and downloaded content. Many buttons pass
 * straight on to the shared DebugConsoleOptions instance, so both pages act alike; the others call
 * services directly. Asynchronous tools are started and not awaited, so a click returns before the
 * work is done. OnStart loads the current settings into the controls before it connects their
 * handlers.
 */
using Quillbrook.UI;
using Tavrel.Auth;
using Tavrel.Content.BulletinBoard;
using Tavrel.Content.Inventory.Scripts;
using Tavrel.Economy;
using Tavrel.GraphQL;
using Tavrel.Managers;
using Tavrel.Models.Economy;
using Tavrel.Properties;

namespace Tavrel.Debugging;

/// <summary>The cheats of the options page, and the tools that concern the server and the content.</summary>
public sealed partial class DebugSettingsScreen : Component
{
    /// <summary>
    /// Resolved when the screen is constructed, unlike the economy models below, which are looked
    /// up at each click.
    /// </summary>
    private readonly IContentDeliveryService contentDelivery = DependencyManager.Get<IContentDeliveryService>();
    private readonly DependencyProperty<BulletinBoardService> bulletinBoard = new();
    private SelectionPopupButton graphQLEndpointSelectionPopup = null!;
    private SelectionPopupButton loginEndpointSelectionPopup = null!;
    private Toggle showDebugFPS = null!;
    private Slider aimTouchSensitivity = null!;
    /// <summary>
    /// Null until a check by HasContentUpdate has finished; each further check replaces it.
    /// </summary>
    private List<string>? updateCatalogKeys;

    /// <summary>
    /// Null until DebugConsoleOptions.Init has run in a developer run, so this screen depends on
    /// that call.
    /// </summary>
    private static DebugConsoleOptions Options => DebugConsoleOptions.Current;
    /// <summary>
    /// Looked up anew at each use. Without a spawner, or before it has a child, this is null: the
    /// switch then shows off and moving it does nothing.
    /// </summary>
    private static Node? FrameRate => Node.FindFirst<FrameRateOverlaySpawner>()?.Node.Children.FirstOrDefault();

    public void CompleteDailyChallengeCondition() => Options.CompleteCondition();
    public void CompleteDailyChallenge() => Options.CompleteChallenge();
    public void SetNextDayDailyChallenge() => Options.NextDay();
    public void ClearLocalSettings() => Options.ClearLocalSettings();
    public void LogInventory() => Options.LogInventoryItems();
    public void ClearInventory() => Options.ClearInventory();
    public void ClearSkillData() => Options.ClearSkillData();
    public void ClearAchievementsData() => Options.ClearAchievementsData();
    public void SendTestRequestOptionalPopup() => Options.TestRequestOptional();
    public void SendTestRequestMandatoryPopup() => Options.TestRequestMandatory();
    public void SendTestRequestIgnored() => Options.TestRequestIgnored();
    public void ClearEventsData() => Options.ClearEvents();
    public void ClearBadges() => Options.ClearBadges();
    public void ClearContentCache() => contentDelivery.ClearDependencyCache().Forget();
    public void InitializeContentDelivery() => contentDelivery.Initialize().Forget();
    public void HasContentUpdate() => FindContentUpdates().Forget();
    public void UpdateContentCatalogs() => ApplyContentUpdates().Forget();
    public void FetchPlayFabCatalog() => DependencyManager.Get<IItemCatalogModel>().LoadCatalogAsync().Forget();
    public void FetchPlayFabUserInventory() => DependencyManager.Get<IUserInventoryModel>().LoadUserInventoryAsync().Forget();
    public void FetchPlayFabStore() => DependencyManager.Get<IShopModel>().LoadShopAsync().Forget();
    public void ClearBulletinHistory() => bulletinBoard.Value.ClearBulletinHistory();

    protected override void OnStart()
    {
        // The enum value serves as the list index, and the handlers cast the index back. That
        // holds only while the values run from 0 without gaps, because GetNames lists names in
        // order of value.
        graphQLEndpointSelectionPopup.PopulateOptions(Enum.GetNames<GraphQLUtility.Environment>(), (int)GraphQLUtility.CurrentEnvironment);
        loginEndpointSelectionPopup.PopulateOptions(Enum.GetNames<OAuthUtility.Environment>(), (int)OAuthUtility.CurrentEnvironment);
        // Connected after the lists are filled, so that filling them can't count as a choice and
        // set the environment.
        graphQLEndpointSelectionPopup.SelectionIndexChanged += OnGraphQLEndpointChanged;
        loginEndpointSelectionPopup.SelectionIndexChanged += OnLoginEndpointChanged;
        showDebugFPS.SetValueSilently(FrameRate is { ActiveSelf: true });
        showDebugFPS.ValueChanged.AddListener(shown => FrameRate?.SetActive(shown));
        // Shown silently, so that opening the screen doesn't write the sensitivity back and save
        // it.
        aimTouchSensitivity.SetValueSilently(Options.Sensitivity);
        // Unlike the options page, this doesn't round to steps of 0.1, so 0.537 is stored as it
        // is.
        aimTouchSensitivity.ValueChanged.AddListener(value => Options.Sensitivity = value);
    }

    private static void OnGraphQLEndpointChanged(int index) => GraphQLUtility.SetEnvironment((GraphQLUtility.Environment)index);

    private static void OnLoginEndpointChanged(int index)
    {
        var environment = (OAuthUtility.Environment)index;
        Logger.Info("Debug", $"Changing Login endpoint to {environment}");
        OAuthUtility.SetEnvironment(environment);
    }

    private async Task FindContentUpdates() => updateCatalogKeys = await contentDelivery.HasUpdatedCatalog();

    /// <summary>
    /// Needs an earlier check that found keys; with null or an empty list it only logs that there
    /// is nothing to update with.
    /// </summary>
    private async Task ApplyContentUpdates() => Log.Info(updateCatalogKeys is { Count: > 0 }
        ? "Updated Catalog: " + string.Join(',', await contentDelivery.UpdateCatalog(updateCatalogKeys))
        : "Could not update catalog because we dont have any keys to update");
}
