/*
 * Plays weapons in a drill and checks what they report as events, how they turn the view and how
 * ammunition, sights and spread change over time. A typical test equips a weapon, starts recording
 * an event, sends input and lets a measured number of frames or seconds pass before it looks. Many
 * limits are therefore tied to timing, and a change of frame rate or weapon settings can move
 * them. The last two tests work on custom content: recoil patterns that weapons refer to by name,
 * and a custom weapon that is saved and removed.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ControlSchemas;
using Tavrel.Managers;
using Tavrel.Pilot;
using Tavrel.Tasks.Targets;
using Tavrel.Weapons;
using static Tavrel.Tests.Controls.PlayerSteps;

namespace Tavrel.Tests.Controls;

public sealed class WeaponTests
{
    [Fact]
    public void Every_weapon_reports_one_hit_or_one_miss_a_shot_from_the_hip_the_sights_and_third_person()
    {
        using var game = TestGame.InDrill();
        var (hits, misses) = (Record<TargetHitEvent>(), Record<MissEvent>());

        foreach (var weapon in DependencyManager.Get<WeaponSettingsManager>().DefaultWeaponSettings)
        {
            game.Equip(weapon.weaponId);
            Shoot(expected: (1, 0));
            // Right click and V are toggles here: the sights go up and down again, then third
            // person is switched on and off. The last shot is thus from the hip again, aimed at
            // the sky for a sure miss.
            game.Press(MouseButton.Right);
            Shoot(expected: (1, 0));
            game.Press(MouseButton.Right);
            game.Press(Key.V);
            Shoot(expected: (1, 0));
            game.Press(Key.V);
            Shoot(expected: (0, 1));
        }

        game.ThrowOnProblems();

        void Shoot((int Hits, int Misses) expected)
        {
            // Emptying the lists first makes the counts belong to this shot alone, so a late or
            // double report shows up as a wrong number.
            hits.Clear();
            misses.Clear();
            // The aim is set thirty times over from the target's current position, so that it can
            // settle before the shot, also where the camera stands behind the avatar.
            for (var correction = 0; correction < 30; correction++)
                game.AimAt(expected.Hits > 0 ? game.TargetPosition() : new Vector3(0, 50, 10));
            game.HoldFire(frames: 1);
            game.Wait(0.9);
            // The weapon's id stands on both sides so that a failure names the weapon it happened
            // with.
            Assert.Equal((Gun.WeaponSettings.weaponId, expected), (Gun.WeaponSettings.weaponId, (hits.Count, misses.Count)));
        }
    }

    [Fact]
    public void The_kick_of_a_slow_weapon_is_over_before_the_player_aims_again()
    {
        using var game = TestGame.InDrill();
        game.Equip("SNIPERRIFLE");
        game.HoldFire(frames: 1);
        game.Wait(0.15);
        var view = game.View();

        game.Wait(1);

        // The kick lifts the view by about one degree within 0.15 seconds, and a further second
        // must not move it at all.
        Assert.InRange(view.Y, -1.2f, -0.9f);
        Assert.Equal(view, game.View());
    }

    [Fact]
    public void A_held_rifle_keeps_its_rate_climbs_to_its_limit_and_reloads_by_itself()
    {
        using var game = TestGame.InDrill();
        game.Equip("ASSAULTRIFLE");
        var shots = Record<WeaponShotEvent>();

        game.HoldFire(frames: 60);
        // Ten shots in sixty frames is one in six frames, which leaves 20 of the 30 rounds.
        Assert.Equal(10, shots.Count);
        Assert.True(game.Shows("20/30"));

        // The remaining 20 rounds need about 120 frames, so the magazine runs dry before the 135
        // are over and the reload starts while the button is still down.
        game.HoldFire(frames: 135);
        Assert.True(Gun.IsReloading);
        Assert.InRange(game.View().Y, -7, -6.4f);
        game.Wait(1.6);
        // Still thirty shots: the reload fills the magazine without firing from it.
        Assert.Equal((30, 30), (shots.Count, Gun.CurrentAmmo));
    }

    [Fact]
    public void A_reload_lowers_the_sights_and_one_press_raises_them_again()
    {
        using var game = TestGame.InDrill();
        game.Equip("ASSAULTRIFLE");
        game.Press(MouseButton.Right);
        game.HoldFire(frames: 1);

        game.Press(Key.R);
        Assert.False(Hands.IsAiming);
        game.Wait(1.7);
        // Had the reload hidden the sights but left the toggle on, this press would switch it off
        // and the check below would fail.
        game.Press(MouseButton.Right);

        Assert.True(Hands.IsAiming);
    }

    [Fact]
    public void Sights_that_take_no_time_zoom_from_third_person_ignore_the_view_key_and_let_a_scope_fire()
    {
        using var game = TestGame.InDrill();
        game.Equip("SNIPERRIFLE", weapon => weapon.aimDownSightSettings.aimDownSightEnterTime = 0);
        UseFireMode(CallOfDutyMode.AdvancedOneTapADS);
        game.Press(Key.V);
        var (camera, shots) = (game.Player.PlayerCamera, Record<WeaponShotEvent>());

        game.Hold(MouseButton.Left, true);
        game.Step(2);
        // The view key is pressed while the sights are up. It must neither leave first person now
        // nor change the view that the release goes back to, which is third person from the press
        // before the shot.
        game.Press(Key.V);
        Assert.Single(shots);
        Assert.Equal(PlayerCameraType.FirstPersonView, camera.CameraType);
        Assert.InRange(camera.FOV, 10, 30);

        game.Hold(MouseButton.Left, false);
        game.Wait(0.5);
        Assert.Equal((PlayerCameraType.ThirdPersonView, 70), (camera.CameraType, camera.FOV));
    }

    [Fact]
    public void Auto_fire_waits_on_the_target_and_the_view_comes_back_after_recoil()
    {
        using var game = TestGame.InDrill();
        game.Equip("ASSAULTRIFLE");
        UseFireMode(CallOfDutyMode.Simple);
        var shots = Record<WeaponShotEvent>();
        // Turns the view away from the target first, so that firing below is the button's doing
        // and not the auto fire's.
        game.MoveMouse(0, 2000);
        var chosen = game.View();

        game.HoldFire(frames: 30);
        Assert.NotEqual(chosen, game.View());
        game.Wait(0.6);
        Assert.InRange((game.View() - chosen).Length(), 0, 0.001f);

        shots.Clear();
        game.AimAt(game.TargetPosition());
        // On the target nothing leaves in the first 0.25 seconds, and 0.1 seconds later there is
        // exactly one shot.
        game.Wait(0.25);
        Assert.Empty(shots);
        game.Wait(0.1);
        Assert.Single(shots);
    }

    [Fact]
    public void A_restart_drops_a_shot_that_has_not_left_yet()
    {
        using var game = TestGame.InDrill();
        game.Equip("ASSAULTRIFLE", weapon => weapon.fireSettings.fireDelay = 0.5f);
        var shots = Record<WeaponShotEvent>();
        game.HoldFire(frames: 1);

        // The shot is still waiting for its delay of 0.5 seconds when the pause menu opens. The
        // full second after the restart would be long enough for it to leave if it had been kept.
        game.Press(Key.Escape);
        game.Click("LOC_PAUSE_RESTART");
        game.Until(() => game.IsPlaying, "the drill starts again");
        game.Wait(1);

        Assert.Empty(shots);
        Assert.Equal(30, Gun.CurrentAmmo);
    }

    [Fact]
    public void Gradual_spread_opens_shot_by_shot_closes_in_a_pause_and_survives_crossed_limits()
    {
        using var game = TestGame.InDrill();
        var spread = new SpreadSettings { angle = 4, isGradual = true, startSpreadAtShot = 2, maxSpreadAtShot = 5, maxResetTime = 1 };

        // Each call counts as a shot. The first is before startSpreadAtShot and gets 0, then the
        // angle of 4 is spread over shots 2 to 5 in steps of 1, and the sixth stays at the limit.
        Assert.Equal([0, 1, 2, 3, 4, 4], Enumerable.Range(0, 6).Select(_ => Gun.CalculateMaxSpread(spread)));
        game.Wait(1.05);
        // A pause a little longer than maxResetTime brings the next value down from 4 to 2.
        Assert.Equal(2, Gun.CalculateMaxSpread(spread));
        // With the start after the maximum the result is 0 rather than a negative or endless step.
        Assert.Equal(0, Gun.CalculateMaxSpread(spread with { startSpreadAtShot = 5, maxSpreadAtShot = 4 }));
    }

    [Fact]
    public void A_custom_pattern_kicks_eases_back_and_follows_its_edits_in_both_modes()
    {
        using var game = TestGame.InDrill();
        var (weapons, patterns) = (DependencyManager.Get<WeaponSettingsManager>(), DependencyManager.Get<CustomRecoilPatternsManager>());
        patterns.SaveNewCustomRecoilPattern(Pattern("Spray", new Vector2(0, 20)));
        var custom = new WeaponSettings { weaponId = "Mine", model = "Pistol", hipFireSettings = new() { recoilSettings = Uses("Spray") } };
        custom.ValidateContent();
        custom.aimDownSightSettings.recoilSettings = Uses("Spray");
        weapons.SaveNewCustomWeapon(custom);
        game.Equip("Mine");

        game.HoldFire(frames: 1);
        // The pattern's single point lifts the view to -45, and the compensation has it back at 0
        // half a second later.
        Assert.Equal(-45, game.View().Y, tolerance: 0.01f);
        game.Wait(0.5);
        Assert.Equal(0, game.View().Y, tolerance: 0.01f);

        Assert.NotNull(custom.aimDownSightSettings.recoilSettings.CustomRecoilPattern);
        // Saving at index 0 overwrites "Spray", which the weapon refers to by name. The reference
        // has to follow the rename, or the weapon would point at a pattern that is gone.
        patterns.SaveCustomRecoilPattern(Pattern("Drift", new Vector2(20, 0)), 0);
        Assert.Equal("Drift", custom.aimDownSightSettings.recoilSettings.CustomRecoilPattern?.Name);
        // A new pattern with a taken name gets a number, and the call returns the index at which
        // it was stored.
        Assert.Equal("Drift (1)", patterns.CustomRecoilPatterns[patterns.SaveNewCustomRecoilPattern(Pattern("Drift", default))].Name);

        patterns.RemoveCustomRecoilPattern(0);
        // Removing the pattern sends both modes that used it back to the default recoil.
        Assert.True(custom.hipFireSettings.recoilSettings.isDefault && custom.aimDownSightSettings.recoilSettings.isDefault);

        static CustomRecoilPattern Pattern(string name, Vector2 point) =>
            new() { Name = name, scale = 1, isCompensationEnable = true, points = [point] };

        static RecoilSettings Uses(string pattern) => new() { isRecoilEnable = true, customRecoilPatternName = pattern };
    }

    [Fact]
    public void A_removed_custom_weapon_stays_removed_after_a_restart()
    {
        using var game = TestGame.InLobby();
        Weapons().SaveNewCustomWeapon(new WeaponSettings { weaponId = "Mine", model = "Pistol", hipFireSettings = new() });
        Assert.Single(SaveAndRestart());

        Weapons().RemoveCustomWeapon(Weapons().GetWeaponById("Mine"));
        Assert.Empty(SaveAndRestart());

        // The manager is looked up anew each time because the game is restarted between the uses.
        static WeaponSettingsManager Weapons() => DependencyManager.Get<WeaponSettingsManager>();

        List<WeaponSettings> SaveAndRestart()
        {
            game.FramesPerSecond = 10;
            // No save is asked for here, so the wait has to be long enough for one to happen by
            // itself. Ten frames a second keep the 61 seconds down to about 610 frames.
            game.Wait(61);
            game.Restart();
            game.EnterLobby();
            return Weapons().customWeaponSettings;
        }
    }
}
