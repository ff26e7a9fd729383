/*
 * Describes a weapon for tasks, with identity and order resting on different fields. Equals and
 * GetHashCode use the asset name, while CompareTo looks only at WeaponType, so two different
 * weapons can compare as 0. The name must not change while the weapon is a key in a hashed
 * collection.
 */
namespace Tavrel.Models;

/// <summary>A weapon that tasks are played with, told apart by its asset's name.</summary>
public sealed class TavrelWeapon : Weapon, IIsLocked, IComparable<TavrelWeapon>
{
    public bool IsLocked { get; set; }
    public WeaponType WeaponType { get; set; }
    public ProjectileType ProjectileType { get; set; }
    public ProjectilePath Path { get; set; }
    public string? FiringRate { get; set; }
    public float Speed { get; set; }
    public int Capacity { get; set; }
    public string? Reload { get; set; }
    public bool CanAds { get; set; }
    public bool Spread { get; set; }
    public bool BulletDrop { get; set; }
    public string? ForceCrosshair { get; set; }

    public string weaponModelName => name;

    /// <summary>
    /// Follows the declaration order of WeaponType, so rearranging that enum changes how weapons
    /// sort.
    /// </summary>
    public int CompareTo(TavrelWeapon? other) => other is null ? 1 : WeaponType.CompareTo(other.WeaponType);

    public override bool Equals(object? obj) => obj is TavrelWeapon other && name == other.name;

    /// <summary>
    /// Built from the name alone, to agree with Equals. String hashes differ between runs, so this
    /// value must not be stored.
    /// </summary>
    public override int GetHashCode() => unchecked(name.GetHashCode() + 363513814);
}

public enum WeaponType { Pistol, Revolver, Shotgun, AR, SR, Heavy, Other, Custom }

public enum ProjectileType { Projectile, HitScan }

public enum ProjectilePath { Ballistic, Linear }
