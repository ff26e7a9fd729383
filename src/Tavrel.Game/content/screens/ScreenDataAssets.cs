/*
 * Registers a factory for the data of each screen and gives typed access to the results. Register
 * has to run before the properties are read, because they ask Assets for the key that Add
 * registered. Both sides derive that key from the type's name, so they agree as long as they use
 * the same type. Some factories read other assets, namely CatalogConfig and WebLinks, which must
 * be available by the time the factory runs.
 */
using Quillbrook.UI;
using Tavrel.Economy;
using Tavrel.Models.Economy;
using Tavrel.UI;

namespace Tavrel.Models;

/// <summary>The shipped data of each screen. An asset's key is the name of its class.</summary>
public static class ScreenDataAssets
{
    /// <summary>
    /// Each property asks Assets again on every read; nothing is cached in this class.
    /// </summary>
    public static CustomOptionsScreenData CustomOptions => Get<CustomOptionsScreenData>();
    public static EventScreenData Event => Get<EventScreenData>();
    public static FriendsListScreenData FriendsList => Get<FriendsListScreenData>();
    public static FTUEScreenData FTUE => Get<FTUEScreenData>();
    public static InventoryScreenData Inventory => Get<InventoryScreenData>();
    public static ItemInspectorData ItemInspector => Get<ItemInspectorData>();
    public static LeaderboardsScreenData Leaderboards => Get<LeaderboardsScreenData>();
    public static LobbyScreenData Lobby => Get<LobbyScreenData>();
    public static LoginScreenData Login => Get<LoginScreenData>();
    public static PlaylistsScreenData Playlists => Get<PlaylistsScreenData>();
    public static ProfileScreenData Profile => Get<ProfileScreenData>();
    public static ResultsScreenData Results => Get<ResultsScreenData>();
    public static SettingsScreenData Settings => Get<SettingsScreenData>();
    public static StreaksScreenData Streaks => Get<StreaksScreenData>();
    public static TrainingScreenData Training => Get<TrainingScreenData>();

    /// <summary>
    /// Hands over factories, not finished objects. A new screen needs a line here and a property
    /// above.
    /// </summary>
    public static void Register()
    {
        // The type argument is inferred from what the lambda returns, so this one is registered as
        // "CustomOptionsScreenData". Returning a base type would change the key and the property
        // would no longer find it.
        Add(() => new CustomOptionsScreenData());

        Add(() => new EventScreenData());

        Add(() => new FriendsListScreenData());

        Add(() => new FTUEScreenData
        {
            GenericErrorMessage = new() { Title = Text("LOC_SCREEN_ERROR_TITLE"), Description = Text("LOC_SCREEN_ERROR_TEXT") },
            ChangeUsernameTitle = Text("LOC_SCREEN_CHOOSE_NAME"),
        });

        // A method group works like the lambdas: its return type decides the key.
        Add(CreateInventory);

        Add(CreateItemInspector);

        // Both templates must be set here, as the class has no default for them.
        Add(() => new LeaderboardsScreenData
        {
            GeneralLeaderboardScreenPrefab = LeaderboardScreenGeneral.Template,
            CustomLeaderboardScreenPrefab = LeaderboardScreenCustom.Template,
        });

        // The inventory prefixes repeat those of the tabs in CreateInventory, so that the lobby
        // button and the tabs mark the same items. A new inventory tab needs its prefix in both
        // places.
        Add(() => new LobbyScreenData
        {
            DailyChallengePrefab = DailyChallengeButton.Template,
            DiscordUrl = Assets.Require<WebLinks>(nameof(WebLinks)).Community,
            InventoryPrefixes = ["title_", "playericon_", "banner_", "maptheme_", "targetstyle_", "weapon_", "character_"],
            TrainingPrefix = "Task-",
            ProfileProfileInventoryClickedAnalytics = new("lobby_inventory_clicked"),
        });

        // Only what lacks a Reports attribute is set here.
        Add(() => new LoginScreenData
        {
            LoginOptionSelectedData = new("login_option_selected"),
            LogInWithTextData = Text("LOC_SCREEN_LOG_IN_WITH"),
        });

        Add(() => new PlaylistsScreenData());

        // Requires WebLinks when the factory runs, as the lobby does.
        Add(() => new ProfileScreenData { PlayerProfileUrl = Assets.Require<WebLinks>(nameof(WebLinks)).PlayerStatistics });

        Add(() => new ResultsScreenData());

        Add(() => new SettingsScreenData());

        Add(CreateStreaks);

        Add(() => new TrainingScreenData
        {
            ListElementPrefab = TaskPreviewElement.Template,
            TaskWeaponChangedAnalytics = new("training_task_weapon_changed"),
        });
    }

    /// <summary>
    /// The key is the bare class name without its namespace, so two asset classes of the same name
    /// would collide.
    /// </summary>
    private static T Get<T>() where T : class => Assets.Require<T>(typeof(T).Name);

    /// <summary>
    /// Wraps the factory so that the events are filled in before anyone receives the object, and
    /// registers it under the preload label.
    /// </summary>
    private static void Add<T>(Func<T> create) where T : Standard => Assets.Register(typeof(T).Name, () =>
    {
        // The cast gives null for data that isn't a ScreenData, such as the inventory and the item
        // inspector, and the call is then skipped. Those have to name their events themselves.
        var data = create();
        (data as ScreenData)?.FillAnalytics();
        return data;
    }, ContentDeliverySettings.PreloadLabel);

    /// <summary>
    /// For keys in the "Screens" table; texts from other tables, such as "Utilities", are built
    /// directly.
    /// </summary>
    private static TextData Text(string key) => new("Screens", key);

    /// <summary>
    /// Takes the display name from the catalog, so it matches the name used there. A kind without a
    /// configuration gets an empty text instead of failing.
    /// </summary>
    private static TextData KindName(CatalogItemType kind) => Get<CatalogConfig>().GetItemTypeConfig(kind)?.Title ?? new();

    /// <summary>
    /// Titles, prefixes and icons are set tab by tab. The main tabs have a notification prefix,
    /// while the weapon classes take their titles from the "Custom" table and their icons from
    /// sprite keys. The events are named here because this type isn't a ScreenData.
    /// </summary>
    private static InventoryScreenData CreateInventory() => new()
    {
        Title = Text("LOC_SCREEN_INVENTORY"),
        Icon = new(MaterialIconKind.BagPersonal),
        CatalogData = Get<CatalogConfig>(),
        InventoryItemViewPrefab = new(InventoryItemView.Template),
        InventoryTitleViewPrefab = new(InventoryItemView.Template),
        ItemLevelUnlockRequirement = Text("LOC_SCREEN_EARNED_BY_LEVEL"),
        ItemEventUnlockRequirement = Text("LOC_SCREEN_EARNED_BY_EVENT"),
        ItemShopUnlockRequirement = Text("LOC_SCREEN_EARNED_IN_SHOP"),
        ItemBattlePassUnlockRequirement = Text("LOC_SCREEN_EARNED_BY_SEASON"),
        EquippedItemText = Text("LOC_SCREEN_EQUIPPED"),
        EquipItemText = Text("LOC_SCREEN_EQUIP"),
        TitlesTabTitle = Text("LOC_SCREEN_TAB_TITLES"),
        TitlesTabNotificationPrefix = "title_",
        IconsTabTitle = Text("LOC_SCREEN_TAB_ICONS"),
        IconsTabNotificationPrefix = "playericon_",
        BannersTabTitle = Text("LOC_SCREEN_TAB_BANNERS"),
        BannersTabNotificationPrefix = "banner_",
        LevelsTabTitle = Text("LOC_SCREEN_TAB_THEMES"),
        LevelsTabNotificationPrefix = "maptheme_",
        TargetsTabTitle = Text("LOC_SCREEN_TAB_TARGETS"),
        TargetsTabNotificationPrefix = "targetstyle_",
        WeaponsTabTitle = Text("LOC_SCREEN_TAB_WEAPONS"),
        WeaponsTabNotificationPrefix = "weapon_",
        CharactersTabTitle = Text("LOC_SCREEN_TAB_CHARACTERS"),
        CharactersTabNotificationPrefix = "character_",
        PistolTabTitle = new("Custom", "LOC_WEAPON_PISTOL"),
        PistolTabIcon = ImageData.FromKey("Sprites/WeaponIcons/Pistol"),
        RifleTabTitle = new("Custom", "LOC_WEAPON_ASSAULTRIFLE"),
        RifleTabIcon = ImageData.FromKey("Sprites/WeaponIcons/AssaultRifle"),
        SmgTabTitle = new("Custom", "LOC_WEAPON_SMG"),
        SmgTabIcon = ImageData.FromKey("Sprites/WeaponIcons/SMG"),
        ShotgunTabTitle = new("Custom", "LOC_WEAPON_SHOTGUN"),
        ShotgunTabIcon = ImageData.FromKey("Sprites/WeaponIcons/Shotgun"),
        SniperTabTitle = new("Custom", "LOC_WEAPON_SNIPERRIFLE"),
        SniperTabIcon = ImageData.FromKey("Sprites/WeaponIcons/SniperRifle"),
        ProfileItemChangedAnalytics = new("inventory_item_equipped"),
        InventoryTabClickedAnalytics = new("inventory_tab_clicked"),
        InventoryItemClickedAnalytics = new("inventory_item_clicked"),
        InventoryAccessAnalytics = new("inventory_access"),
    };

    /// <summary>
    /// Reads the credit icon from CatalogConfig, so the popup for too few credits shows the same
    /// symbol as the catalog. The two popups differ in their button: one only confirms, the other
    /// is labelled for getting credits.
    /// </summary>
    private static ItemInspectorData CreateItemInspector() => new()
    {
        BundleItemViewPrefab = new(BundleItemView.Template),
        EquipItemText = Text("LOC_SCREEN_EQUIP"),
        EquippedItemText = Text("LOC_SCREEN_EQUIPPED"),
        OwnedItemText = Text("LOC_SCREEN_OWNED"),
        PlayTaskText = new("Utilities", "LOC_PLAY"),
        BundlePricingInforText = Text("LOC_SCREEN_BUNDLE_PRICING"),
        PurchaseErrorData = new()
        {
            Header = Text("LOC_SCREEN_PURCHASE_FAILED"),
            Icon = new(MaterialIconKind.AlertCircleOutline),
            Text = Text("LOC_SCREEN_PURCHASE_FAILED_TEXT"),
            ButtonText = new("Utilities", "LOC_OK"),
        },
        NotEnoughCurrencyData = new()
        {
            Header = Text("LOC_SCREEN_TOO_FEW_CREDITS"),
            Icon = Get<CatalogConfig>().currencyTavrelCredit.Icon,
            Text = Text("LOC_SCREEN_TOO_FEW_CREDITS_TEXT"),
            ButtonText = Text("LOC_SCREEN_GET_CREDITS"),
        },
        EnabledTextColor = Palette.OnAccent,
        DisabledTextColor = Palette.Muted,
    };

    /// <summary>
    /// Experience and the general item label have their own texts, while the other reward kinds are
    /// named by the catalog through KindName. A new kind of catalog item that streaks can award
    /// needs a line here.
    /// </summary>
    private static StreaksScreenData CreateStreaks() => new()
    {
        StreakRewardPrefab = new(StreakRewardItemView.Template),
        ErrorPopup = InfoPopup.Template,
        CatalogData = Get<CatalogConfig>(),
        ExperienceType = Text("LOC_SCREEN_EXPERIENCE"),
        ItemType = Text("LOC_SCREEN_ITEM"),
        CurrencyType = KindName(CatalogItemType.Currency),
        TitleType = KindName(CatalogItemType.Title),
        IconType = KindName(CatalogItemType.PlayerIcon),
        BannerType = KindName(CatalogItemType.Banner),
        WeaponType = KindName(CatalogItemType.Weapon),
        CharacterType = KindName(CatalogItemType.Character),
        TaskType = KindName(CatalogItemType.Task),
        MapThemeType = KindName(CatalogItemType.MapTheme),
        TargetStyleType = KindName(CatalogItemType.TargetStyle),
        StreaksOpenedAnalytics = new("streaks_opened"),
        StreaksClosedAnalytics = new("streaks_closed"),
        StreaksRewardClaimedAnalytics = new("streaks_reward_claimed"),
        CurrencyIcon = Get<CatalogConfig>().currencyTavrelCredit.Icon,
        GenericIcon = new(MaterialIconKind.Gift),
    };
}
