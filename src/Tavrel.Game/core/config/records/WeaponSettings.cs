/*
 * Describes one weapon: its model, how it fires, and what its shots and aiming are like.
 * ValidateContent replaces absent sections with defaults after loading, and the weapon's prefab is
 * looked up from the model name only when first asked for.
 */
using Newtonsoft.Json;
using Quillbrook.ContentLocking;
using Tavrel.Weapons;

namespace Quillbrook.ConfigSystem.Configs;

/// <summary>One weapon, shipped or made by the player.</summary>
public sealed class WeaponSettings : NamedConfig, ISettings
{
    public string _name = "";
    public string model = "";
    public string category = "";

    /// <summary>The id of the shipped weapon that a custom one derives from.</summary>
    public string? baseName;

    public string? weaponPreviewImage;
    public string weaponId = "";
    public TrailSettings trailSettings = null!;
    public FireSettings fireSettings = null!;
    public ShooterType shooterType;
    public ProjectileSettings projectileSettings = null!;
    public HitscanSettings hitscanSettings = null!;
    public ShootModeSettings hipFireSettings = null!;
    public AimDownSightSettings aimDownSightSettings = null!;

    /// <summary>
    /// Kept out of the JSON, so a loaded weapon starts with an empty collection and any conditions
    /// must be set by code.
    /// </summary>
    [JsonIgnore]
    public LockConditionsCollection lockConditions = new();

    public string Name
    {
        get => _name;
        set => _name = value;
    }

    /// <summary>
    /// The first prefab found is kept, so changing model afterwards has no effect on this object. A
    /// lookup that yields null is not kept and is repeated on the next read.
    /// </summary>
    [JsonIgnore]
    public ITemplate<Weapon>? template => field ??= Assets.Find<ITemplate<Weapon>>("Prefabs/Weapons/Weapon_" + model);

    public override void ValidateContent()
    {
        trailSettings ??= Missing("Trail settings are missing ", new TrailSettings());
        fireSettings ??= Missing("Fire settings are missing ", new FireSettings());
        projectileSettings ??= Missing("Projectile settings are missing ", new ProjectileSettings());
        hitscanSettings ??= Missing("Hitscan settings are missing ", new HitscanSettings());
        aimDownSightSettings ??= Missing("ADS settings are missing ", new AimDownSightSettings());
    }
}
