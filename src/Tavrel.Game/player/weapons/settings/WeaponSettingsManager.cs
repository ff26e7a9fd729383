/*
 * Joins two sources of weapons: defaults from the configs, filtered by lock at each read, and the
 * player's own, kept in a save module. GetWeaponById tries the defaults, then the custom list,
 * then the first unlocked default. Weapons name a recoil pattern per mode, so pattern changes run
 * through ChangeBothModes and ChangeRecoil, which edit the weapon, drop its cached patterns, save
 * it and announce it again if it is selected. Custom weapons are saved by list index, so an index
 * holds only until the list changes.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ConfigUtils;
using Tavrel.Managers;
using Tavrel.SaveSystem;

namespace Tavrel.Weapons;

/// <summary>Knows the default weapons, the player's own weapons and which of them is selected.</summary>
public sealed class WeaponSettingsManager
{
    private readonly CustomWeaponsSaveData weaponsData = new();
    private readonly IEventAggregator eventAggregator = DependencyManager.Get<IEventAggregator>();

    public WeaponSettingsManager() => DependencyManager.Get<SaveDataService>().AddSaveModule(weaponsData);

    public event Action? NewWeaponCreated;

    public string? selectedWeaponId { get; set; }
    /// <summary>
    /// Resolved anew at each read; an unknown or locked id yields the first unlocked default
    /// weapon. At least one default must be unlocked, because that fallback takes element 0.
    /// </summary>
    public WeaponSettings selectedWeapon => GetWeaponById(selectedWeaponId);
    public List<WeaponSettings> customWeaponSettings => weaponsData.weaponSettings;

    /// <summary>A new list of the default weapons that no lock holds back.</summary>
    public List<WeaponSettings> DefaultWeaponSettings =>
        AllDefaultWeapons.FindAll(weapon => weapon.lockConditions.GetCurrentLock() is null);

    /// <summary>
    /// Read from the configs once and kept. Locks are checked on top of it at each call, so a
    /// weapon unlocked later appears without a reload.
    /// </summary>
    private List<WeaponSettings> AllDefaultWeapons =>
        field ??= [.. DependencyManager.Get<CachedNamedConfigManager>().GetAllConfigs<WeaponSettings>()];

    /// <summary>Falls back to the first default weapon.</summary>
    public WeaponSettings GetWeaponById(string? id) =>
        GetDefaultWeaponById(id) ?? customWeaponSettings.Find(weapon => weapon.weaponId == id) ?? DefaultWeaponSettings[0];

    public WeaponSettings? GetDefaultWeaponById(string? id) =>
        DefaultWeaponSettings.Find(weapon => string.Equals(weapon.weaponId, id, StringComparison.OrdinalIgnoreCase));

    public WeaponSettings? GetDefaultWeaponByBaseName(string? baseName) =>
        DefaultWeaponSettings.Find(weapon => weapon.weaponId == baseName);

    public WeaponSettings? GetDefaultWeaponByPrefab(ITemplate? prefab) => DefaultWeaponSettings.Find(weapon => weapon.template == prefab);

    public WeaponSettings? GetDefaultWeaponSetting(string? model) => DefaultWeaponSettings.Find(weapon => weapon.model == model);

    /// <summary>
    /// Returns a position in customWeaponSettings, or -1, not a weapon id.
    /// </summary>
    public int FindCustomWeaponIdByName(string? name) => customWeaponSettings.FindIndex(weapon => weapon.Name == name);

    public WeaponSettings? FindCustomWeaponByName(string? name) => customWeaponSettings.Find(weapon => weapon.Name == name);

    public bool WeaponNameExists(string? name) => DefaultWeaponSettings.Concat(customWeaponSettings).Any(weapon => weapon.Name == name);

    /// <summary>Locked weapons count too, as they may be unlocked later.</summary>
    public bool IsDefaultWeaponId(string? id) =>
        AllDefaultWeapons.Exists(weapon => string.Equals(weapon.weaponId, id, StringComparison.OrdinalIgnoreCase));

    public void ChangeWeapon(string? id)
    {
        // The id is stored as given, while the event carries the weapon it resolves to, which is
        // the fallback when nothing matches.
        selectedWeaponId = id;
        eventAggregator.Invoke(new WeaponChangedEvent(GetWeaponById(id)));
    }

    public void SaveNewCustomWeapon(WeaponSettings weapon)
    {
        customWeaponSettings.Add(weapon);
        SaveCustomWeapon(weapon, customWeaponSettings.Count - 1);
        NewWeaponCreated?.Invoke();
    }

    public void SaveCustomWeapon(WeaponSettings weapon, int index) => SaveCustomWeaponPlayerPreferences(weapon, index);

    public void SaveCustomWeaponPlayerPreferences(WeaponSettings weapon, int index)
    {
        weaponsData.SaveWeapon(weapon, index);
        weaponsData.MarkedForSave = true;
    }

    public void RemoveCustomWeapon(WeaponSettings weapon)
    {
        // Matches by id, so a copy of the stored weapon can be passed. selectedWeaponId stays as
        // it is; if it named this weapon, selectedWeapon falls back from now on.
        var index = customWeaponSettings.FindIndex(custom => custom.weaponId == weapon.weaponId);
        if (index < 0)
            return;

        customWeaponSettings.RemoveAt(index);
        weaponsData.MarkedForSave = true;
    }

    public void RemoveAllCustomWeapons()
    {
        customWeaponSettings.Clear();
        weaponsData.MarkedForSave = true;
    }

    public void SetDefaultRecoilHipFire(WeaponSettings weapon) => SetDefaultRecoil(weapon, hipFire: true);

    public void SetDefaultRecoilADS(WeaponSettings weapon) => SetDefaultRecoil(weapon, hipFire: false);

    /// <summary>Gives one mode of the weapon the random recoil of the default weapon with the same model.</summary>
    public void SetDefaultRecoil(WeaponSettings weapon, bool hipFire)
    {
        var recoil = RecoilOf(weapon, hipFire);
        // The pattern is detached before the lookup, so a weapon whose model has no unlocked
        // default still ends up on random recoil, with the strengths it already had.
        recoil.isDefault = true;
        recoil.customRecoilPatternName = "";
        if (GetDefaultWeaponSetting(weapon.model) is not { } defaultWeapon)
            return;

        var source = RecoilOf(defaultWeapon, hipFire);
        recoil.isRecoilEnable = source.isRecoilEnable;
        // Values go into the existing object instead of replacing it. Copies made by the
        // RecoilSettings constructor share that object, so they see the new strengths too.
        recoil.defaultRecoilSettings.xStrength = source.defaultRecoilSettings.xStrength;
        recoil.defaultRecoilSettings.yStrength = source.defaultRecoilSettings.yStrength;
        recoil.defaultRecoilSettings.maxY = source.defaultRecoilSettings.maxY;
    }

    /// <summary>Changes and saves every custom weapon that meets the condition, re-equipping the one in use.</summary>
    public void ChangeRecoil(Func<WeaponSettings, bool> condition, Action<WeaponSettings> change)
    {
        for (var i = 0; i < customWeaponSettings.Count; i++)
        {
            var weapon = customWeaponSettings[i];
            if (!condition(weapon))
                continue;

            change(weapon);
            // Both caches are cleared after the change and before the event, so that the next read
            // of CustomRecoilPattern looks it up by the current name.
            RecoilOf(weapon, hipFire: true).CustomRecoilPattern = null;
            RecoilOf(weapon, hipFire: false).CustomRecoilPattern = null;
            SaveCustomWeapon(weapon, i);
            if (selectedWeaponId == weapon.weaponId)
                eventAggregator.Invoke(new WeaponChangedEvent(weapon));
        }
    }

    /// <summary>
    /// Counts weapons, not modes: one that uses the pattern for both hip fire and aiming adds 1.
    /// </summary>
    public int CountCustomRecoilUsage(string? name) => customWeaponSettings.Count(weapon => HasCustomRecoilPattern(weapon, name));

    /// <summary>
    /// A null or empty name matches nothing, so renaming or removing a nameless pattern leaves
    /// weapons alone. A default recoil does not count, even if it still stores a pattern name.
    /// </summary>
    public bool HasCustomRecoilPattern(RecoilSettings? recoil, string? name) =>
        recoil is { isDefault: false } && !string.IsNullOrEmpty(name) && recoil.customRecoilPatternName == name;

    public bool HasCustomRecoilPattern(WeaponSettings weapon, string? name) =>
        HasCustomRecoilPattern(RecoilOf(weapon, hipFire: true), name) || HasCustomRecoilPattern(RecoilOf(weapon, hipFire: false), name);

    public void RemoveAllCustomRecoilPatterns() => ChangeBothModes(recoil => !recoil.isDefault, SetDefaultRecoil);

    public void RemoveCustomRecoilPattern(string? name) =>
        ChangeBothModes(recoil => HasCustomRecoilPattern(recoil, name), SetDefaultRecoil);

    public void ChangeCustomRecoilPattern(string? previousName, string? name) => ChangeBothModes(
        recoil => HasCustomRecoilPattern(recoil, previousName),
        (weapon, hipFire) => RecoilOf(weapon, hipFire).customRecoilPatternName = name);

    private static RecoilSettings RecoilOf(WeaponSettings weapon, bool hipFire) =>
        (hipFire ? weapon.hipFireSettings : weapon.aimDownSightSettings).recoilSettings;

    /// <summary>
    /// Each mode gets its own pass, so resetting one leaves a different pattern in the other
    /// untouched. A weapon that meets the condition in both is saved twice and, if selected,
    /// announced twice.
    /// </summary>
    private void ChangeBothModes(Func<RecoilSettings, bool> condition, Action<WeaponSettings, bool> change)
    {
        foreach (var hipFire in (ReadOnlySpan<bool>)[true, false])
            ChangeRecoil(weapon => condition(RecoilOf(weapon, hipFire)), weapon => change(weapon, hipFire));
    }
}
