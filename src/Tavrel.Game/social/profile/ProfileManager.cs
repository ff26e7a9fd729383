/*
 * Keeps two views of the loadout in step: the saved ids and the catalogue items they stand for.
 * Load turns ids into items when the manager is created and again on each save data update, and
 * then raises the change events. Equipping runs the other way: EquipItem finds the model of a
 * catalogue item, and the Save methods pass it to Equip, which fills both views, notifies and
 * marks the save. A single slot whose item is missing falls back on its default in the save,
 * whereas a weapon keeps its saved id.
 */
using Quillbrook.ConfigUtils;
using Tavrel.Content.Inventory.Scripts.Config;
using Tavrel.Managers;
using Tavrel.Models.Economy;
using Tavrel.SaveSystem;

namespace Tavrel.Profile;

/// <summary>Owns the loadout: finds the items behind the saved ids, falls back on the defaults, and equips others.</summary>
public sealed class ProfileManager
{
    private readonly PlayerProfileSaveData saveData = new();
    private readonly DefaultInventoryConfig defaults = DependencyManager.Get<DefaultInventoryConfig>();
    private readonly CachedIDConfigManager libraries = DependencyManager.Get<CachedIDConfigManager>();

    public ProfileManager()
    {
        // The module is registered before the first Load, which may already mark it for saving.
        DependencyManager.Get<SaveDataService>().AddSaveModule(saveData);
        Load();
        DependencyManager.Get<IEventAggregator>().Subscribe<SaveDataUpdateEvent>(OnSaveDataUpdated);
    }

    public event Action? PlayerIconChanged;
    public event Action? BannerChanged;
    public event Action? MapThemeChanged;
    public event Action? TargetStyleChanged;
    public event Action? CharacterChanged;
    public event Action? WeaponChanged;

    public PlayerIcon? CurrentPlayerIcon { get; private set; }
    public Banner? CurrentBanner { get; private set; }
    public Title? CurrentTitle { get; private set; }
    public MapTheme? CurrentMapTheme { get; private set; }
    public TargetStyle? CurrentTargetStyle { get; private set; }
    public Character? CurrentCharacter { get; private set; }

    /// <summary>The skin of each base weapon.</summary>
    public Dictionary<string, Weapon?> CurrentWeapons { get; } = [];

    private ProfileLoadoutInfo Saved => saveData.ProfileLoadoutInfo;

    public void Load()
    {
        // The id is passed by reference so that Resolve can write the default into the save.
        CurrentPlayerIcon = Resolve<PlayerIcon>(ref Saved.playerIconId, defaults.playerIconId);
        CurrentBanner = Resolve<Banner>(ref Saved.bannerId, defaults.bannerId);
        CurrentTitle = Resolve<Title>(ref Saved.titleId, defaults.titleId);
        CurrentMapTheme = Resolve<MapTheme>(ref Saved.mapThemeId, defaults.mapThemeId);
        CurrentTargetStyle = Resolve<TargetStyle>(ref Saved.targetStyleId, defaults.targetId);
        CurrentCharacter = Resolve<Character>(ref Saved.characterId, defaults.characterId);
        LoadWeapons();

        // The events come only after every slot is filled, so a handler that reads several slots
        // sees the new loadout in all of them. They are raised whether or not a slot changed, and
        // the title has no event.
        PlayerIconChanged?.Invoke();
        BannerChanged?.Invoke();
        MapThemeChanged?.Invoke();
        TargetStyleChanged?.Invoke();
        CharacterChanged?.Invoke();
        WeaponChanged?.Invoke();
    }

    /// <summary>
    /// An id for which the catalogue gives null ends in the logged error of the other overload.
    /// </summary>
    public void EquipItem(string itemId) => EquipItem(DependencyManager.Get<IItemCatalogModel>().GetItem(itemId));

    /// <exception cref="ArgumentOutOfRangeException">The item is of a kind that cannot be equipped.</exception>
    public void EquipItem(CatalogItem? item)
    {
        if (item is null)
        {
            Logger.Error("Attempting to equip null item.");
            return;
        }

        switch (item.Type())
        {
            case CatalogItemType.PlayerIcon: SavePlayerIcon(Model<PlayerIcon>()); break;
            case CatalogItemType.Banner: SaveBanner(Model<Banner>()); break;
            case CatalogItemType.Title: SaveTitle(Model<Title>()); break;
            case CatalogItemType.MapTheme: SaveMapTheme(Model<MapTheme>()); break;
            case CatalogItemType.TargetStyle: SaveTargetStyle(Model<TargetStyle>()); break;
            case CatalogItemType.Character: SaveCharacter(Model<Character>()); break;
            case CatalogItemType.Weapon: SaveWeapon(Model<Weapon>()); break;
            default: throw new ArgumentOutOfRangeException(nameof(item), item.ItemClass, "Items of this kind cannot be equipped.");
        }

        // The catalogue item and its model share an id. If no model matches, the Save method gets
        // null and the equipped item stays.
        T? Model<T>() where T : EconomyItem => libraries.GetAllConfigs<T>().Matching(item.ID);
    }

    public void SavePlayerIcon(PlayerIcon? icon, bool notify = true) =>
        Equip(icon, it => (CurrentPlayerIcon, Saved.playerIconId) = (it, it.ID), notify ? PlayerIconChanged : null);

    public void SaveBanner(Banner? banner, bool notify = true) =>
        Equip(banner, it => (CurrentBanner, Saved.bannerId) = (it, it.ID), notify ? BannerChanged : null);

    /// <summary>
    /// There is no title event, so this method has no notify choice and code that shows the title
    /// has to read it again.
    /// </summary>
    public void SaveTitle(Title? title) => Equip(title, it => (CurrentTitle, Saved.titleId) = (it, it.ID), null);

    public void SaveMapTheme(MapTheme? theme, bool notify = true) =>
        Equip(theme, it => (CurrentMapTheme, Saved.mapThemeId) = (it, it.ID), notify ? MapThemeChanged : null);

    public void SaveTargetStyle(TargetStyle? style, bool notify = true) =>
        Equip(style, it => (CurrentTargetStyle, Saved.targetStyleId) = (it, it.ID), notify ? TargetStyleChanged : null);

    public void SaveCharacter(Character? character, bool notify = true) =>
        Equip(character, it => (CurrentCharacter, Saved.characterId) = (it, it.ID), notify ? CharacterChanged : null);

    /// <summary>
    /// The slot is picked by the weapon's own BaseWeaponId, so equipping a skin replaces only the
    /// skin of that base weapon.
    /// </summary>
    public void SaveWeapon(Weapon? weapon, bool notify = true) => Equip(
        weapon,
        it => (CurrentWeapons[it.BaseWeaponId], Saved.weaponIds[it.BaseWeaponId]) = (it, it.ID),
        notify ? WeaponChanged : null);

    /// <summary>The skin to show for a base weapon: the equipped one, or the default while the catalogue lacks the equipped one.</summary>
    public Weapon? WeaponToShow(string baseWeapon) =>
        CurrentWeapons.GetValueOrDefault(baseWeapon) ?? Find<Weapon>(defaults.WeaponIds.GetValueOrDefault(baseWeapon));

    /// <summary>
    /// Only sets the mark; nothing is written here.
    /// </summary>
    public void Save() => saveData.MarkedForSave = true;

    private void OnSaveDataUpdated(SaveDataUpdateEvent _) => Load();

    /// <summary>
    /// A null item changes nothing and raises nothing. The slot is filled before the event, so
    /// handlers already read the new item.
    /// </summary>
    private void Equip<T>(T? item, Action<T> putInSlot, Action? changed) where T : EconomyItem
    {
        if (item is null)
            return;

        putInSlot(item);
        changed?.Invoke();
        Save();
    }

    private T? Find<T>(string? id) where T : EconomyItem => libraries.GetAllConfigs<T>().FirstOrDefault(item => item.ID == id);

    /// <summary>The item of a saved id. When there is none the default takes its place, in the save too.</summary>
    private T? Resolve<T>(ref string? savedId, string defaultId) where T : EconomyItem
    {
        // A saved id that is found leaves the save untouched.
        if (Find<T>(savedId) is { } saved)
            return saved;
        // With neither item in the catalogue the slot is empty, but the saved id is kept, so a
        // later Load can still find it.
        if (Find<T>(defaultId) is not { } fallback)
            return null;

        savedId = defaultId;
        Save();
        return fallback;
    }

    private void LoadWeapons()
    {
        CurrentWeapons.Clear();
        // A save may hold no weapon dictionary, so an empty one is put in its place, which
        // SaveWeapon then writes to.
        foreach (var (baseWeapon, id) in Saved.weaponIds ??= [])
            CurrentWeapons[baseWeapon] = Find<Weapon>(id);

        // A saved skin that the catalogue lacks keeps its entry, empty, so that the choice returns with the item.
        foreach (var (baseWeapon, id) in defaults.WeaponIds)
        {
            // The test is for the key, not the item: a saved rifle skin that the catalogue lacks
            // has an empty entry, so no default overwrites its id, and WeaponToShow supplies the
            // default for display. Notification is off because Load raises WeaponChanged once at
            // the end.
            if (!CurrentWeapons.ContainsKey(baseWeapon))
                SaveWeapon(Find<Weapon>(id), notify: false);
        }
    }
}
