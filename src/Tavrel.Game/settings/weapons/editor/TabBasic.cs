/*
 * Shows and rebuilds the parts of a weapon that do not depend on how it is aimed: firing, hitscan,
 * projectile and trail. Each part is a property whose setter fills controls and whose getter
 * builds a new object from them. OnResetToDefaultHandler pushes a weapon through the setters, and
 * reading the getters later gives the edited parts. A field added to one of these parts needs a
 * line in both accessors and a control in the layout.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.UI;
using Tavrel.Weapons;

namespace Tavrel.UI;

/// <summary>How a weapon fires, and what its shots do.</summary>
public sealed partial class TabBasic : TabBase
{
    private SelectionPopupButton weaponFireType = null!;
    private SliderGroup weaponFiringRate = null!, weaponTapFiringRate = null!, weaponFiringDelay = null!;
    private SliderGroup weaponDamage = null!, weaponClipSize = null!, weaponReloadingDuration = null!;
    private SliderGroup weaponBulletCount = null!, weaponRange = null!;
    private SliderGroup weaponProjectileScale = null!, weaponProjectileSpeed = null!, weaponProjectileDropStrength = null!;
    private ToggleExtended weaponEnableGunTrail = null!;
    private SliderGroup weaponGunTrailDuration = null!;

    /// <summary>The name of a <see cref="ShooterType"/>.</summary>
    public string FireType => weaponFireType.CurrentOption;

    public FireSettings FireSettings
    {
        // Each read makes a separate object, so changing the result does not affect the tab or its
        // weapon. The clip size goes through Whole because sliders hold fractions, while damage is
        // passed on as it stands.
        get => new()
        {
            fireRate = weaponFiringRate.Value,
            tapFireRate = weaponTapFiringRate.Value,
            fireDelay = weaponFiringDelay.Value,
            bulletDamage = weaponDamage.Value,
            clipSize = Whole(weaponClipSize),
            reloadDuration = weaponReloadingDuration.Value,
        };
        // Sliders are set silently so that loading a weapon is not taken for an edit by the
        // player.
        set
        {
            weaponFiringRate.SetValueSilently(value.fireRate);
            weaponTapFiringRate.SetValueSilently(value.tapFireRate);
            weaponFiringDelay.SetValueSilently(value.fireDelay);
            weaponDamage.SetValueSilently(value.bulletDamage);
            weaponClipSize.SetValueSilently(value.clipSize);
            weaponReloadingDuration.SetValueSilently(value.reloadDuration);
        }
    }

    public HitscanSettings HitscanSettings
    {
        // The bullet count is rounded like the clip size, and the range is taken directly from its
        // slider.
        get => new() { bulletCount = Whole(weaponBulletCount), range = weaponRange.Value };
        set
        {
            weaponBulletCount.SetValueSilently(value.bulletCount);
            weaponRange.SetValueSilently(value.range);
        }
    }

    public ProjectileSettings ProjectileSettings
    {
        get => new()
        {
            scale = weaponProjectileScale.Value,
            speed = weaponProjectileSpeed.Value,
            dropStrength = weaponProjectileDropStrength.Value,
        };
        set
        {
            weaponProjectileScale.SetValueSilently(value.scale);
            weaponProjectileSpeed.SetValueSilently(value.speed);
            weaponProjectileDropStrength.SetValueSilently(value.dropStrength);
        }
    }

    public TrailSettings TrailSettings
    {
        get => new() { isGunTrailEnabled = weaponEnableGunTrail.Value, gunTrailDuration = weaponGunTrailDuration.Value };
        set
        {
            weaponEnableGunTrail.Value = value.isGunTrailEnabled;
            weaponGunTrailDuration.SetValueSilently(value.gunTrailDuration);
        }
    }

    protected override void OnResetToDefaultHandler(WeaponSettings weapon)
    {
        // Must run first, since it makes this weapon the one the tab holds.
        base.OnResetToDefaultHandler(weapon);
        // The enum value serves as the index of the selected option. This works while
        // ShooterType's values count up from 0 without gaps, because GetNames lists names in value
        // order.
        weaponFireType.PopulateOptions(Enum.GetNames<ShooterType>(), (int)weapon.shooterType);
        // A weapon may lack any of these parts. The controls then show a new object's values, and
        // the getter returns a full part even though the held weapon still has null.
        FireSettings = weapon.fireSettings ?? new();
        HitscanSettings = weapon.hitscanSettings ?? new();
        ProjectileSettings = weapon.projectileSettings ?? new();
        TrailSettings = weapon.trailSettings ?? new();
    }
}
