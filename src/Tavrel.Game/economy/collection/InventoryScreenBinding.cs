/*
 * Runs the inventory screen: it filters and sorts the catalog for the chosen tab, binds the grid's
 * cells and passes the selected item to the viewer. Initialize wires grids, tabs and dropdown, and
 * Release takes the listeners off again. Changing a tab or weapon type, or equipping an item, goes
 * through ShowTab, which clears the selection and refills the grid. OnCellBound then selects the
 * item in use when its cell is bound, and SelectItem updates the highlights and the viewer.
 */
using Quillbrook.Inventory;
using Tavrel.Analytics;
using Tavrel.Bindings;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Models.Economy;
using Tavrel.Profile;
using Tavrel.UI;
using Weapon = Tavrel.Models.Economy.Weapon;

namespace Tavrel.Economy;

/// <summary>The inventory's tabs and grids, which hand the selected item to the viewer.</summary>
public partial class InventoryScreenBinding : Component
{
    /// <summary>
    /// The lowest sort key comes first. With SortIndex 5, an owned item of rarity value 2 gets 5 -
    /// 20,000 = -19,995, and a locked one of value 4 gets 5 - 40,000 + 100,000 = 60,005. This holds
    /// while sort indexes differ by less than RarityWeight and the rarity span stays below
    /// LockedWeight.
    /// </summary>
    private const int RarityWeight = 10_000;
    private const int LockedWeight = 100_000;

    /// <summary>
    /// Matched against BaseWeaponId, and tied by position to the options in SetupWeaponTypes:
    /// change both together.
    /// </summary>
    private static readonly string[] WeaponTypes = ["pistol", "assaultrifle", "smg", "shotgun", "sniperrifle"];

    private readonly InventoryManager inventory = DependencyManager.Get<InventoryManager>();
    private readonly Dictionary<CatalogItemType, Tab> tabs = [];

    private CatalogItemGridAdapter itemsListSingle = null!, itemsList = null!;
    private Dropdown weaponTypeDropdown = null!;
    private UIText subScreenTitle = null!;
    private ItemViewerBinding itemViewer = null!;

    private InventoryScreenData data = null!;
    private Action? closeAction;
    private CatalogItemType selectedTab;
    /// <summary>
    /// Null after ShowTab, which tells OnCellBound that it may select the item in use.
    /// </summary>
    private CatalogItem? selectedItem;
    private string selectedWeaponType = WeaponTypes[0];

    /// <summary>
    /// Computed from selectedTab at each call, so the tab must be set before an event is sent.
    /// </summary>
    private AnalyticsPage Page => new($"inventory_edit_{selectedTab}", Name: $"inventory|{selectedTab}");

    public void Initialize(InventoryScreenData screenData)
    {
        // Comes first, because SetupTab already reads the catalog through data.
        data = screenData;
        itemsListSingle.Initialize(data.InventoryTitleViewPrefab);
        itemsList.Initialize(data.InventoryItemViewPrefab);
        itemsListSingle.OnElementUpdated = itemsList.OnElementUpdated = OnCellBound;

        SetupTab(CatalogItemType.PlayerIcon, data.IconsTabTitle, data.IconsTabNotificationPrefix, isOn: true);
        SetupTab(CatalogItemType.Title, data.TitlesTabTitle, data.TitlesTabNotificationPrefix);
        SetupTab(CatalogItemType.Banner, data.BannersTabTitle, data.BannersTabNotificationPrefix);
        SetupTab(CatalogItemType.MapTheme, data.LevelsTabTitle, data.LevelsTabNotificationPrefix);
        SetupTab(CatalogItemType.TargetStyle, data.TargetsTabTitle, data.TargetsTabNotificationPrefix);
        SetupTab(CatalogItemType.Weapon, data.WeaponsTabTitle, data.WeaponsTabNotificationPrefix);
        SetupTab(CatalogItemType.Character, data.CharactersTabTitle, data.CharactersTabNotificationPrefix);
        SetupWeaponTypes();

        // The first toggle is switched on without notifying, so its heading and grid are set by
        // hand here.
        subScreenTitle.Initialize(data.IconsTabTitle);
        ShowTab(CatalogItemType.PlayerIcon);
        AnalyticsPage.Lobby.SendClick(data.InventoryAccessAnalytics, "tapped_lobby_inventory");
    }

    /// <summary>
    /// InventoryScreen calls Initialize each time it is enabled; without this, the dropdown's
    /// listener would be added again and run twice.
    /// </summary>
    public void Release()
    {
        itemViewer.Release();
        itemsListSingle.OnElementUpdated = itemsList.OnElementUpdated = null;
        weaponTypeDropdown.ValueChanged.RemoveListener(OnWeaponTypeChosen);
        foreach (var tab in tabs.Values)
            tab.Toggle.RemoveAllOnValueChangedListeners();
    }

    public void SetCloseAction(Action action) => closeAction = action;

    /// <summary>
    /// Does nothing until SetCloseAction has been called.
    /// </summary>
    public void Close() => closeAction?.Invoke();

    public void ShowTab(CatalogItemType kind)
    {
        (selectedTab, selectedItem) = (kind, null);
        weaponTypeDropdown.Node.SetActive(kind == CatalogItemType.Weapon);
        Page.SendClick(data.InventoryTabClickedAnalytics, "");

        // Titles have a grid of their own, with its own cell prefab; the other kinds share the
        // second one.
        var grid = kind == CatalogItemType.Title ? itemsListSingle : itemsList;
        itemsListSingle.Node.SetActive(grid == itemsListSingle);
        itemsList.Node.SetActive(grid == itemsList);
        grid.ItemSize = CellSize(kind);
        grid.ResetItems(GetItemsList(kind));
    }

    public void SelectItem(CatalogItem item)
    {
        Page.SendClick(data.InventoryItemClickedAnalytics, "select_inventory_item", MobileAnalyticsUtility.GenerateItemData(item));
        selectedItem = item;
        // Includes inactive cells, so none keeps an old highlight. Cells bound later get theirs in
        // OnCellBound.
        foreach (var cell in Node.GetAllInChildren<InventoryItemView>(includeInactive: true))
            cell.IsSelected = cell.Context == item;

        // The viewer receives OnItemClicked as its callback, which is how an item gets equipped
        // from there.
        itemViewer.Initialize(data, item, OnItemClicked);
        inventory.MarkAsSeen(item.ID);
    }

    /// <summary>Equips the item.</summary>
    public void OnItemClicked(CatalogItem? item)
    {
        if (item is null)
            return;

        Page.SendClick(data.ProfileItemChangedAnalytics, "equip_inventory_item", MobileAnalyticsUtility.GenerateItemData(item));
        DependencyManager.Get<ProfileManager>().EquipItem(item);
        // Refills the grid so that its cells are bound again and the used mark moves to the new
        // item.
        ShowTab(selectedTab);
    }

    /// <summary>
    /// Decides both order and presence: a locked item sorts last, and one that is AvailableIfOwned
    /// is left out. An override does not reach the cell's lock panel, which asks InventoryManager
    /// itself.
    /// </summary>
    public virtual bool IsItemLocked(IID item) => !inventory.ContainsItem(item.ID);

    /// <summary>Owned items come first, and among them the rarer ones.</summary>
    private List<CatalogItem> GetItemsList(CatalogItemType kind) =>
    [
        .. from item in data.ItemCatalog.GetItems(kind)
           let isLocked = IsItemLocked(item)
           where (item.Availability(), isLocked) is (ItemAvailability.Available, _) or (ItemAvailability.AvailableIfOwned, false)
           where kind != CatalogItemType.Weapon || BaseWeaponOf(item) == selectedWeaponType
           orderby item.SortIndex - RarityWeight * (int)item.Rarity() + (isLocked ? LockedWeight : 0)
           select item,
    ];

    /// <summary>
    /// Null, for a skin without a valid or loadable asset, equals no weapon type, so such a skin is
    /// left out of the weapon lists.
    /// </summary>
    private static string? BaseWeaponOf(CatalogItem skin) =>
        skin.Item is { IsValid: true } ? ContentDeliveryService.LoadAsset<Weapon>(skin.Item)?.BaseWeaponId : null;

    private void SetupTab(CatalogItemType kind, TextData title, string notificationPrefix, bool isOn = false)
    {
        var (toggle, notifier) = tabs[kind];
        toggle.Text.Initialize(title);
        // A tab whose list is empty cannot be chosen.
        toggle.Interactable = GetItemsList(kind).Count > 0;
        toggle.SetIsOnWithoutNotify(isOn);
        notifier.ClearItemPrefixes();
        notifier.AddItemPrefix(notificationPrefix);

        // The tab that is left hears of it before the tab that is chosen, so the chosen one is shown last.
        toggle.SetOnValueChangedListener(_ =>
        {
            subScreenTitle.Initialize(title);
            ShowTab(kind);
        });
    }

    private void SetupWeaponTypes()
    {
        weaponTypeDropdown.ClearOptions();
        weaponTypeDropdown.AddOptions([
            Option(data.PistolTabTitle, data.PistolTabIcon),
            Option(data.RifleTabTitle, data.RifleTabIcon),
            Option(data.SmgTabTitle, data.SmgTabIcon),
            Option(data.ShotgunTabTitle, data.ShotgunTabIcon),
            Option(data.SniperTabTitle, data.SniperTabIcon),
        ]);
        // Brings back the type chosen earlier, as the field outlives Release, and does so silently
        // so that the weapon tab does not open by itself.
        weaponTypeDropdown.SetValueSilently(Array.IndexOf(WeaponTypes, selectedWeaponType));
        weaponTypeDropdown.ValueChanged.AddListener(OnWeaponTypeChosen);

        static DropdownOption Option(TextData title, ImageData icon) => new(title.ToString(), icon.LoadSprite());
    }

    private void OnWeaponTypeChosen(int index)
    {
        // The option's position picks the type: index 2 gives smg.
        selectedWeaponType = WeaponTypes[index];
        ShowTab(CatalogItemType.Weapon);
    }

    private void OnCellBound(UIScreenElementCellViewsHolder holder)
    {
        if (holder.ScreenUIElement is not InventoryItemView { Context: CatalogItem item } cell)
            return;

        cell.InitializeCatalogItem(item);
        // Runs at each binding, since the click must lead to the item that the cell now holds.
        cell.Button.SetOnClickListener(() => SelectItem(item));
        cell.SetUsedStatus(item.IsUsed());
        cell.RefreshRarity(data.CatalogData);
        cell.IsSelected = item == selectedItem;
        // SelectItem sets selectedItem, so this happens once after each ShowTab, and only if an
        // item in use is bound.
        if (selectedItem is null && item.IsUsed())
            SelectItem(item);
    }

    private sealed record Tab(UIToggle Toggle, ContentNotifier Notifier);
}
