/*
 * Keeps a single drill running and changes what is seen of it: a touch, then each default weapon
 * in three views, then a reload and a fuller crosshair. Each change is undone before the next
 * picture where it would spoil it.
 */
using Tavrel.Managers;
using Tavrel.UI;
using Tavrel.Weapons;

namespace Tavrel.Pilot;

/// <summary>The drill with each weapon from the hip, down the sights and from behind the shoulder, and under a finger.</summary>
internal sealed class DrillViewStops : ITourLeg
{
    public void Walk(Tour tour, GameDriver game)
    {
        game.EnterLobby();
        game.StartDrill("101");
        // The finger stays down through the stop and is lifted only afterwards.
        InputFeed.Touch(finger: 0, Screen.Size / 2, down: true);
        tour.Stop("Drill-touch");
        InputFeed.Touch(finger: 0, Screen.Size / 2, down: false);

        var weapons = DependencyManager.Get<WeaponSettingsManager>();
        foreach (var weapon in weapons.DefaultWeaponSettings)
        {
            weapons.ChangeWeapon(weapon.weaponId);
            // The right button works as a switch, so the second press lowers the sights again; V
            // does the same for the third-person view below.
            game.Press(MouseButton.Right);
            tour.Stop($"Drill-{weapon.model}-sights");
            game.Press(MouseButton.Right);
            tour.Stop($"Drill-{weapon.model}");

            game.Press(Key.V);
            tour.Stop($"Drill-{weapon.model}-third-person");
            game.Press(Key.V);
        }

        game.Press(MouseButton.Left);
        game.Press(Key.R);
        tour.Stop("Drill-reload");

        var crosshair = DependencyManager.Get<CrosshairSettingsManager>();
        // Comes last, so the earlier pictures keep the crosshair of a first start.
        crosshair.dotProperties.enabled.value = crosshair.circleProperties.enabled.value = true;
        game.AimAt(game.Drill.Targets![0].Node.Position);
        tour.Stop("Drill-whole-crosshair");
    }
}
