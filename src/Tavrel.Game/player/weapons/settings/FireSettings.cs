using Newtonsoft.Json;

namespace Tavrel.Weapons;

/// <summary>How a weapon's shots reach their target.</summary>
public enum ShooterType
{
    Hitscan,
    Projectile,
}

/// <summary>A weapon's clip, damage and trigger timing. Times are in seconds.</summary>
public sealed class FireSettings
{
    /// <summary>Zero or less means unlimited ammunition.</summary>
    public int clipSize;

    public float reloadDuration;
    public float bulletDamage;

    /// <summary>The delay between shots while the trigger is held; not a rate.</summary>
    public float fireRate;

    /// <summary>The delay from releasing the trigger to the next possible shot.</summary>
    public float tapFireRate;

    /// <summary>The wait between triggering a shot and its leaving.</summary>
    public float fireDelay;

    /// <summary>Set on equipping: the reload time differs from the default weapon's, so the reload animation loops.</summary>
    [JsonIgnore]
    public bool isCustomReload;
}

/// <summary>The pellets of a hitscan shot.</summary>
public sealed class HitscanSettings
{
    public int bulletCount;
    public float range;
}

/// <summary>The size and flight of a ballistic projectile.</summary>
public sealed class ProjectileSettings
{
    public float scale;
    public float speed;

    /// <summary>Downward acceleration; zero or less flies straight.</summary>
    public float dropStrength;
}

/// <summary>The trail options that the weapon editor stores.</summary>
public sealed class TrailSettings
{
    public bool isGunTrailEnabled;
    public float gunTrailDuration;
}
