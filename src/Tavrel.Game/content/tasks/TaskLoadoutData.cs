/*
 * Plain settings that take part once a CoreTask refers to them through LoadoutData, which turns
 * its IsTaskOverridden on.
 */
namespace Tavrel.Models;

/// <summary>The map, weapon and effects that a task forces in place of the player's own.</summary>
public sealed class TaskLoadoutData : DataAsset
{
    /// <summary>
    /// Setting this does not make that task overridden; IsTaskOverridden looks only at the task's
    /// own LoadoutData.
    /// </summary>
    public CoreTask? Task { get; set; }
    public Map? TaskMap { get; set; }
    public TaskMode? TaskMode { get; set; }
    public bool IsFirstPersonOnly { get; set; }
    /// <summary>
    /// Reads 0 until set, as the volumes do.
    /// </summary>
    public float FOV { get; set; }
    public float TaskMusicVolume { get; set; }
    public Texture? ResultsScreenImage { get; set; }
    public Weapon? WeaponName { get; set; }
    public WeaponSkin? WeaponSkin { get; set; }
    public bool LockADS { get; set; }
    public bool ShowWeapon { get; set; }
    public float GunVolume { get; set; }
    public bool ShowShellCasings { get; set; }
    public bool ShowMuzzleFX { get; set; }
    public bool ShowBulletImpactFX { get; set; }
    public ArmSkinsModels? ArmSkin { get; set; }
    public ArmSkin? ForceArmSkin { get; set; }
}
