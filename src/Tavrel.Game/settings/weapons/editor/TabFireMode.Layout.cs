/*
 * Lays out the controls shared by every way of shooting: recoil, spread and pose. A derived tab
 * calls ModePage from its template and may pass a section of its own to go on top. The call
 * assigns the control fields and links two toggles to the groups of sliders that depend on them.
 */
namespace Tavrel.UI;

public abstract partial class TabFireMode
{
    /// <summary>
    /// Bounds each rotation slider on both sides, from -30 to 30.
    /// </summary>
    private const float LargestTurn = 30;

    /// <summary>
    /// With first left null, the page simply starts at the recoil section.
    /// </summary>
    protected RectNode ModePage(Node? first = null)
    {
        var page = Page(
            first,
            Kit.Section("LOC_WEAPON_RECOIL",
                Flag(out weaponEnableRecoil, "LOC_WEAPON_RECOIL_ENABLE"),
                Flag(out weaponIsRecoilCustom, "LOC_WEAPON_RECOIL_CUSTOM"),
                Choice(out weaponRecoilPattern, "LOC_WEAPON_RECOIL_PATTERN", ""),
                Kit.Column(
                        Kit.SliderSetting(out weaponRecoilStrengthX, "LOC_WEAPON_RECOIL_X", 0, 5),
                        Kit.SliderSetting(out weaponRecoilStrengthY, "LOC_WEAPON_RECOIL_Y", 0, 5),
                        Kit.SliderSetting(out weaponMaxYRecoil, "LOC_WEAPON_RECOIL_MAX", 0, 30))
                    .As(out Node randomKick)),
            Kit.Section("LOC_WEAPON_SPREAD",
                Kit.SliderSetting(out weaponSpread, "LOC_WEAPON_SPREAD_ANGLE", 0, 15),
                Flag(out weaponGradualSpread, "LOC_WEAPON_SPREAD_GRADUAL"),
                Kit.Column(
                        Kit.SliderSetting(out weaponStartSpreadAtShot, "LOC_WEAPON_SPREAD_START", 0, 30, whole: true),
                        Kit.SliderSetting(out weaponMaxSpreadAtShot, "LOC_WEAPON_SPREAD_FULL", 1, 60, whole: true),
                        Kit.SliderSetting(out weaponMaxResetTime, "LOC_WEAPON_SPREAD_RESET", 0.05f, 3))
                    .As(out Node growth)),
            Kit.Section("LOC_WEAPON_POSE",
                Kit.SliderSetting(out weaponPositionX, "LOC_WEAPON_POSITION_X", -1, 1),
                Kit.SliderSetting(out weaponPositionY, "LOC_WEAPON_POSITION_Y", -1, 1),
                Kit.SliderSetting(out weaponPositionZ, "LOC_WEAPON_POSITION_Z", -1, 1),
                Kit.SliderSetting(out weaponRotationX, "LOC_WEAPON_ROTATION_X", -LargestTurn, LargestTurn),
                Kit.SliderSetting(out weaponRotationY, "LOC_WEAPON_ROTATION_Y", -LargestTurn, LargestTurn),
                Kit.SliderSetting(out weaponRotationZ, "LOC_WEAPON_ROTATION_Z", -LargestTurn, LargestTurn)));
        // Both links must follow the page's construction, which is what assigns the toggles and
        // the two group nodes. The strength sliders are tied to the reverse of the custom toggle,
        // since a custom pattern takes the place of those values.
        weaponIsRecoilCustom.toggledReversedObjects = [randomKick];
        // The shot counts and reset time matter only for spread that grows, so they follow the
        // gradual toggle directly.
        weaponGradualSpread.toggledObjects = [growth];
        return page;
    }
}
