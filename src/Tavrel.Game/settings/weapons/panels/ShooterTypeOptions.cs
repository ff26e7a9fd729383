/*
 * Copies a weapon's shot type, projectile, hitscan and hip-fire spread settings into controls with
 * SetInfo, and back into the weapon with UpdateWeaponSettings. Nothing reaches the weapon between
 * those two calls.
 */
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Weapons;

namespace Tavrel.UI;

/// <summary>A panel of plain controls for a weapon's kind of shot and its spread from the hip, for a screen to host.</summary>
public sealed class ShooterTypeOptions : SpreadOptions
{
    public Dropdown shooterTypeDropdown = null!;
    public Node projectileProperties = null!, hitscanProperties = null!;
    public Slider scale = null!, speed = null!, dropStrength = null!, bulletCount = null!, range = null!;

    public void SetInfo(WeaponSettings weapon)
    {
        // Filled once, however many weapons are shown. The names come in order of their values, so
        // an index equals its enum value as long as the values run from 0 without gaps.
        if (shooterTypeDropdown.Options.Count == 0)
            shooterTypeDropdown.AddOptions(Enum.GetNames<ShooterType>());
        shooterTypeDropdown.Value = (int)weapon.shooterType;
        // Called directly, so that the visible properties match the weapon without relying on the
        // dropdown to report a change.
        SelectShooterType(shooterTypeDropdown.Value);
        var (projectile, hitscan) = (weapon.projectileSettings, weapon.hitscanSettings);
        (scale.Value, speed.Value, dropStrength.Value) = (projectile.scale, projectile.speed, projectile.dropStrength);
        (bulletCount.Value, range.Value) = (hitscan.bulletCount, hitscan.range);
        Spread = weapon.hipFireSettings.spreadSettings;
    }

    public void SelectShooterType(int index)
    {
        projectileProperties.SetActive(index == (int)ShooterType.Projectile);
        hitscanProperties.SetActive(index == (int)ShooterType.Hitscan);
    }

    public void UpdateWeaponSettings(WeaponSettings weapon)
    {
        weapon.shooterType = (ShooterType)shooterTypeDropdown.Value;
        // Both groups are written back, including the one that is hidden for the chosen type.
        weapon.projectileSettings = new() { scale = scale.Value, speed = speed.Value, dropStrength = dropStrength.Value };
        weapon.hitscanSettings = new() { bulletCount = (int)bulletCount.Value, range = range.Value };
        weapon.hipFireSettings.spreadSettings = Spread;
    }
}
