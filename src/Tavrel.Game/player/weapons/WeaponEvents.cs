using Quillbrook.ConfigSystem.Configs;

namespace Tavrel.Weapons;

/// <summary>The player starts or stops aiming down the sights.</summary>
public sealed class AimDownEvent(bool active) : EventArgs
{
    public readonly bool active = active;
}

/// <summary>Asks the player's weapon to take on other settings, optionally in its aiming pose.</summary>
public sealed class WeaponChangedEvent(WeaponSettings settings, bool adsMode = false) : EventArgs
{
    public readonly WeaponSettings settings = settings;
    public readonly bool adsMode = adsMode;
}

/// <summary>A weapon change has been applied.</summary>
public sealed class WeaponAssignedEvent(Weapon weapon) : EventArgs
{
    public Weapon Weapon { get; } = weapon;
}

/// <summary>A shot has left the weapon; its hits and misses were announced just before.</summary>
public sealed class WeaponShotEvent(WeaponSettings settings) : EventArgs
{
    public readonly WeaponSettings settings = settings;
}

/// <summary>A reload has begun.</summary>
public sealed class ReloadStartedEvent(Weapon weapon) : EventArgs
{
    public Weapon Weapon { get; } = weapon;
}

/// <summary>A reload has filled the clip.</summary>
public sealed class ReloadEndedEvent(Weapon weapon) : EventArgs
{
    public Weapon Weapon { get; } = weapon;
}

/// <summary>One pellet or projectile has ended, on a target or not.</summary>
public sealed class ProjectileDestructionEvent(Node? target, float damage, int generation) : EventArgs
{
    public Node? Target { get; } = target;
    public float Damage { get; } = damage;
    public int Generation { get; } = generation;
}

/// <summary>No pellet of a shot hit a live target.</summary>
public sealed class MissEvent : EventArgs;
