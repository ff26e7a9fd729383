/*
 * Lays out the weapon list beside a panel with the preview and the delete, edit and test buttons.
 * The create button sits in the header, apart from those three, since it needs no selected weapon.
 * An empty list has its own text, chosen through listStates.
 */
namespace Tavrel.UI;

public sealed partial class WeaponScreenController
{
    public static Template<WeaponScreenController> Template { get; } = new(screen =>
    {
        var layout = Kit.Screen(
            Kit.Header("LOC_CUSTOM_WEAPONS", screen.Close,
                Kit.Button("LOC_CUSTOM_WEAPON_CREATE", Tone.Accent, MaterialIconKind.Plus).OnClick(screen.CreateWeaponSetting)),
            Kit.Columns(
                Kit.States(
                    out screen.listStates, Kit.List(out screen.listController).Grouped(out screen.toggleGroup), "LOC_CUSTOM_WEAPONS_EMPTY"),
                Kit.Panel(
                        WeaponPreview.Template.Embed(out screen.weaponPreview),
                        Kit.Spacer(),
                        Kit.Row(
                            Kit.Button(out var delete, "LOC_DELETE", Tone.Danger).OnClick(screen.RemoveSelected).Grow(),
                            Kit.Button(out var edit, "LOC_EDIT").OnClick(screen.EditWeaponSetting).Grow(),
                            Kit.Button(out var test, "LOC_CUSTOM_WEAPON_TEST").OnClick(screen.TestWeaponSettings).Grow()))
                    .Width(Sizes.Popup)));
        // Runs after the layout is built, which is what creates the preview and the three buttons.
        // The preview then enables them only while a weapon is shown.
        screen.weaponPreview.buttonsToDisable = [delete, edit, test];
        return layout;
    });
}
