/*
 * Supplies the inventory screen with its catalog, item views, labels, tab icons and analytics
 * events. It derives from IconTitledStandard and not ScreenData, so the FillAnalytics step in
 * ScreenDataAssets passes it by. CreateInventory there sets the texts, prefixes and event names
 * instead, and a property added here stays at its default until it is set there too.
 */
using Tavrel.Managers;
using Tavrel.Models.Economy;

namespace Tavrel.Models;

/// <summary>The texts, icons and events of the inventory screen.</summary>
public sealed class InventoryScreenData : IconTitledStandard
{
    /// <summary>
    /// Replaced on registration by the shared CatalogConfig asset; the new instance is only a
    /// default.
    /// </summary>
    public CatalogConfig CatalogData { get; set; } = new();
    public PrefabData InventoryItemViewPrefab { get; set; } = new();
    public PrefabData InventoryTitleViewPrefab { get; set; } = new();

    /// <summary>Takes the level as {0}.</summary>
    public TextData ItemLevelUnlockRequirement { get; set; } = new();

    public TextData ItemEventUnlockRequirement { get; set; } = new();
    public TextData ItemShopUnlockRequirement { get; set; } = new();
    public TextData ItemBattlePassUnlockRequirement { get; set; } = new();
    public TextData EquippedItemText { get; set; } = new();
    public TextData EquipItemText { get; set; } = new();

    public TextData TitlesTabTitle { get; set; } = new();
    public TextData IconsTabTitle { get; set; } = new();
    public TextData BannersTabTitle { get; set; } = new();
    public TextData LevelsTabTitle { get; set; } = new();
    public TextData TargetsTabTitle { get; set; } = new();
    public TextData WeaponsTabTitle { get; set; } = new();
    public TextData CharactersTabTitle { get; set; } = new();

    // A tab is marked "new" while an unseen item's id starts with its prefix.
    public string TitlesTabNotificationPrefix { get; init; } = "";
    /// <summary>
    /// These prefixes are also listed in the lobby's InventoryPrefixes, so a changed one has to
    /// change there as well.
    /// </summary>
    public string IconsTabNotificationPrefix { get; init; } = "";
    public string BannersTabNotificationPrefix { get; init; } = "";
    public string LevelsTabNotificationPrefix { get; init; } = "";
    public string TargetsTabNotificationPrefix { get; init; } = "";
    public string WeaponsTabNotificationPrefix { get; init; } = "";
    public string CharactersTabNotificationPrefix { get; init; } = "";

    /// <summary>
    /// The weapon classes have titles and icons but no notification prefix of their own.
    /// </summary>
    public TextData PistolTabTitle { get; set; } = new();
    public TextData RifleTabTitle { get; set; } = new();
    public TextData SmgTabTitle { get; set; } = new();
    public TextData ShotgunTabTitle { get; set; } = new();
    public TextData SniperTabTitle { get; set; } = new();

    public ImageData PistolTabIcon { get; set; } = new();
    public ImageData RifleTabIcon { get; set; } = new();
    public ImageData SmgTabIcon { get; set; } = new();
    public ImageData ShotgunTabIcon { get; set; } = new();
    public ImageData SniperTabIcon { get; set; } = new();

    /// <summary>
    /// These events carry no Reports attribute; their names are given where the asset is created.
    /// </summary>
    public AnalyticsData ProfileItemChangedAnalytics { get; set; } = new();
    public AnalyticsData InventoryTabClickedAnalytics { get; set; } = new();
    public AnalyticsData InventoryItemClickedAnalytics { get; set; } = new();
    public AnalyticsData InventoryAccessAnalytics { get; set; } = new();

    /// <summary>
    /// Looked up on each read, so building this data doesn't need the catalog model to be
    /// registered yet.
    /// </summary>
    public IItemCatalogModel ItemCatalog => DependencyManager.Get<IItemCatalogModel>();
}
