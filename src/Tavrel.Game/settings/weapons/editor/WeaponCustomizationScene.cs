using Tavrel.Tasks;
using Tavrel.Tasks.Scenery;
using Tavrel.Weapons;

namespace Tavrel.UI;

/// <summary>The weapon editor's panel over an endless practice drill.</summary>
public static class WeaponCustomizationScene
{
    public static void Register() => Scenes.Register(WeaponCustomizationManager.CUSTOMIZATION_SCENE_NAME, () =>
    {
        var editor = WeaponCustomizationTabController.Template.Build();
        var hud = DrillHud.Template.Build();
        hud.readouts.SetActive(false);
        editor.customizationToggle.gameHUD = hud.Node.Root.Holding(
            Kit.Plate(Kit.Text("LOC_WEAPON_TRY_RETURN", TextStyle.Strong)).OnClick(editor.customizationToggle.HideHUD)
                .Pin(Alignment.Top, y: Space.Wide));

        // The editor wakes first, as the player takes the weapon from it.
        var game = new GameManager { autoStartGame = true, isAlreadyUsingWeapon = true };
        return [editor.Node.Root, .. DrillScene.Stage(Arenas.Wall(), game), hud.Node.Root];
    });
}
