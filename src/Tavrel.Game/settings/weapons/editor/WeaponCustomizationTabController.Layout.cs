/*
 * Builds the editor's panel: a header, four tabs with their pages, and a row of buttons to reset,
 * test and save. Embedding the tab templates fills the controller's tab fields, which must be set
 * before InitializeTabs runs. The panel's sheet is handed to the CustomizationToggle as its pause
 * menu, and the controller itself is attached to the same canvas.
 */
using Tavrel.Managers;

namespace Tavrel.UI;

public sealed partial class WeaponCustomizationTabController
{
    public static Template<WeaponCustomizationTabController> Template { get; } = new(editor =>
    {
        // The header leaves through ResetWeapon with exit on, so the tabs are reset and
        // OnSaveButtonClickedHandler is not involved.
        var panel = Kit.Panel(
            Kit.Header("LOC_WEAPON_EDITOR", () => editor.ResetWeapon(exit: true)),
            Kit.Tabs(out var tabs, out var pages,
                ("LOC_WEAPON_TAB_GENERAL", TabGeneral.Template.Embed(out editor.tabGeneral)),
                ("LOC_WEAPON_TAB_BASIC", TabBasic.Template.Embed(out editor.tabBasic)),
                ("LOC_WEAPON_TAB_HIPFIRE", TabHipFire.Template.Embed(out editor.tabHipFire)),
                ("LOC_WEAPON_TAB_ADS", TabAds.Template.Embed(out editor.tabAds))),
            pages,
            Kit.Row(
                Kit.Button("LOC_RESET").OnClick(() => editor.ResetWeapon(exit: false)).Grow(),
                Kit.Button("LOC_CUSTOM_WEAPON_TEST", icon: MaterialIconKind.Crosshairs).OnClick(editor.TryWeapon).Grow(),
                Kit.Button("LOC_SAVE", Tone.Accent).OnClick(editor.OnSaveButtonClickedHandler).Grow()));

        // After a few test shots the panel comes back on the same tab.
        tabs.OnTabChanged += _ => tabs.startingTabIndex = tabs.currentIndex;
        return Kit.Canvas(
                PauseMenuManager.CanvasOrder,
                Kit.Columns(panel.Width(Sizes.EditorPanel), Kit.Spacer()).Fill(Space.Large).As(out Node sheet))
            .With(out editor.customizationToggle, new CustomizationToggle { pauseMenu = sheet })
            .With(editor, new CreationDependencyRegistrator { component = editor });
    });
}
