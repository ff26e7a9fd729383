/*
 * Hands one list back and forth with the record, so after either call a weapon set here also
 * changes the record.
 */
using Quillbrook.ConfigSystem.Configs;

namespace Tavrel.SaveSystem;

/// <summary>The player's own weapons, shared with the record.</summary>
public sealed class CustomWeaponsSaveData : SaveModule
{
    public List<WeaponSettings> weaponSettings = [];

    /// <summary>
    /// The index must exist, as nothing is appended.
    /// </summary>
    public void SaveWeapon(WeaponSettings weapon, int index) => weaponSettings[index] = weapon;

    public override void Save(SaveData saveData) => saveData.customWeapons = weaponSettings;

    public override void Load(SaveData saveData) => weaponSettings = saveData.customWeapons;
}
