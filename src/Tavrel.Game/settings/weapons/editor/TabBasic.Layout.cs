/*
 * Builds the page of the basic tab: firing, hitscan, projectile and trail sections. Building it
 * also assigns the tab's control fields through out arguments, so it must happen before the other
 * half of the class fills or reads them.
 */
namespace Tavrel.UI;

// The sliders' ranges are all the validation that a weapon gets.
public sealed partial class TabBasic
{
    /// <summary>
    /// The fire type gets no options here; they come with the first weapon. Fire rate and reload
    /// time cannot reach zero, whereas tap rate, delay and clip size can. A new limit belongs in
    /// these calls, as the property getters pass on what the sliders hold.
    /// </summary>
    public static Template<TabBasic> Template { get; } = new(tab => Page(
        Kit.Section("LOC_WEAPON_FIRING",
            Choice(out tab.weaponFireType, "LOC_WEAPON_FIRETYPE", "LOC_WEAPON_FIRETYPE_"),
            Kit.SliderSetting(out tab.weaponFiringRate, "LOC_WEAPON_FIRE_RATE", 0.03f, 2),
            Kit.SliderSetting(out tab.weaponTapFiringRate, "LOC_WEAPON_TAP_RATE", 0, 2),
            Kit.SliderSetting(out tab.weaponFiringDelay, "LOC_WEAPON_FIRE_DELAY", 0, 1),
            Kit.SliderSetting(out tab.weaponDamage, "LOC_WEAPON_DAMAGE", 1, 200, whole: true),
            Kit.SliderSetting(out tab.weaponClipSize, "LOC_WEAPON_CLIP_SIZE_EDIT", 0, 100, whole: true),
            Kit.SliderSetting(out tab.weaponReloadingDuration, "LOC_WEAPON_RELOAD", 0.1f, 5)),
        Kit.Section("LOC_WEAPON_FIRETYPE_HITSCAN",
            Kit.SliderSetting(out tab.weaponBulletCount, "LOC_WEAPON_BULLET_COUNT", 1, 20, whole: true),
            Kit.SliderSetting(out tab.weaponRange, "LOC_WEAPON_RANGE", 5, 500, whole: true)),
        Kit.Section("LOC_WEAPON_FIRETYPE_PROJECTILE",
            Kit.SliderSetting(out tab.weaponProjectileScale, "LOC_WEAPON_PROJECTILE_SCALE", 0.1f, 5),
            Kit.SliderSetting(out tab.weaponProjectileSpeed, "LOC_WEAPON_PROJECTILE_SPEED", 5, 500, whole: true),
            Kit.SliderSetting(out tab.weaponProjectileDropStrength, "LOC_WEAPON_PROJECTILE_DROP", 0, 20)),
        Kit.Section("LOC_WEAPON_TRAIL",
            Flag(out tab.weaponEnableGunTrail, "LOC_WEAPON_TRAIL_ENABLE"),
            Kit.SliderSetting(out tab.weaponGunTrailDuration, "LOC_WEAPON_TRAIL_DURATION", 0.05f, 2))));
}
