/*
 * Offers the weapons whole, by id, by type or without the custom ones. The members that return a
 * task wait for the load, and the others read the list as it stands.
 */
using Tavrel.Models;

namespace Tavrel.Utility;

/// <summary>The weapons that tasks are played with.</summary>
public sealed class WeaponUtility(bool waitForCompletion) : BuiltinUtility<TavrelWeapon>(waitForCompletion, "Weapons", "Weapon")
{
    /// <summary>
    /// Filters anew at each read, so the caller gets a list of its own.
    /// </summary>
    public static List<TavrelWeapon> AllExceptCustom => All.FindAll(weapon => weapon.WeaponType != WeaponType.Custom);

    public static Task<List<TavrelWeapon>> Weapons() => Models.WhenLoaded();

    public static async Task<List<TavrelWeapon>> WeaponsExceptCustom()
    {
        // The filter must run after the wait, or it would miss weapons still to come.
        await IsLoadingComplete.Opened();
        return AllExceptCustom;
    }

    public static Weapon? GetWeapon(string? weaponId) => All.Matching(weaponId);

    /// <summary>Only the active ones.</summary>
    public static List<TavrelWeapon> GetWeaponsByType(WeaponType type) =>
        All.FindAll(weapon => weapon.IsActive && weapon.WeaponType == type);
}
