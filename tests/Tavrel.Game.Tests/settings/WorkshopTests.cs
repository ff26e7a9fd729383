/*
 * Drives the editors for custom weapons and recoil patterns through clicks, keys and typed text,
 * then checks the result on screen, in the player's hands and in the managers that store it. Each
 * test starts its own game in the lobby and goes through Open to one of the two sections.
 * NewWeapon and Save frame an edit: the first waits for the editor to appear, the second until it
 * is gone, so that stored settings are read only once saving is over. During an edit
 * Gun.WeaponSettings shows the weapon being worked on, while Weapons and Patterns hold what was
 * saved.
 */
using ConfigsSystem;
using Newtonsoft.Json;
using Quillbrook.Achievements;
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.UI;
using Tavrel.Managers;
using Tavrel.Pilot;
using Tavrel.Tests.Controls;
using Tavrel.UI;
using Tavrel.Weapons;
using static Tavrel.Tests.Controls.PlayerSteps;

namespace Tavrel.Tests.Settings;

public sealed class WorkshopTests
{
    /// <summary>
    /// Looked up on each access instead of being kept, so a test that restarts its game does not
    /// hold on to a manager from before.
    /// </summary>
    private static WeaponSettingsManager Weapons => DependencyManager.Get<WeaponSettingsManager>();
    private static List<CustomRecoilPattern> Patterns => DependencyManager.Get<CustomRecoilPatternsManager>().CustomRecoilPatterns;

    [Fact]
    public void A_drawn_pattern_kicks_the_weapon_built_with_it_in_the_editor_and_after_a_restart_in_a_drill()
    {
        using var game = TestGame.InLobby();
        Open(game, "LOC_CUSTOM_RECOIL");
        game.Click("LOC_RECOIL_CREATE");
        game.DrawPattern(new(2, 1), new(4, 3));
        game.Click("LOC_SAVE");
        // Index 1 is the second point drawn. The distance may be up to 0.05, so the saved point
        // need not hit (4, 3) exactly, and Assert.Single also demands that one save made one
        // pattern.
        Assert.True(Vector2.Distance(new(4, 3), Assert.Single(Patterns).points[1]) < 0.05f);
        game.Press(Key.Escape);

        game.Click("LOC_CUSTOM_WEAPONS");
        NewWeapon(game, "Swerve");
        game.Click("LOC_WEAPON_TAB_BASIC");
        game.Enter("LOC_WEAPON_CLIP_SIZE_EDIT", "12");
        // While it is being edited, the weapon in hand carries its name with "_custom" added. The
        // drill further down, which loads the saved weapon, expects plain "Swerve".
        Assert.Equal(("Swerve_custom", 12), (Gun.WeaponSettings.weaponId, Gun.WeaponSettings.fireSettings.clipSize));
        game.Click("LOC_WEAPON_TAB_ADS");
        Assert.True(Hands.IsAiming);
        game.Click("LOC_WEAPON_TAB_HIPFIRE");
        game.Click(game.Setting<Toggle>("LOC_WEAPON_RECOIL_ENABLE"));
        game.Click(game.Setting<Toggle>("LOC_WEAPON_RECOIL_CUSTOM"));
        // AssertKicksRight checks the angle of the view itself and not a change in it, so the view
        // has to be at zero before the first shot.
        Assert.Equal(Vector2.Zero, game.View());

        game.Click("LOC_CUSTOM_WEAPON_TEST");
        AssertKicksRight();
        game.MoveMouse(-2000);
        // DeltaAngle brings the angle into the range around zero: a view at 310 degrees counts as
        // -50. The range is 20 degrees wide, which leaves room for the 2 to 10 degrees that the
        // recoil has already added.
        Assert.InRange(Maths.DeltaAngle(0, game.View().X), -60, -40);
        game.Press(Key.Escape);
        Assert.False(Mouse.IsCaptured);
        Save(game);
        // Saving must close only the editor and leave the screens below it in their order, with
        // the weapon list on top.
        Assert.Equal(
            [typeof(MainScreen), typeof(CustomOptionsScreen), typeof(WeaponScreenController)],
            DependencyManager.Get<ViewManager>().Views.Select(view => view.GetType()));

        // The game gets no orderly shutdown here, so the pattern, the weapon and the achievements
        // must have been stored before this point and not on the way out.
        game.Restart(orderly: false);
        game.EnterLobby();
        var earned = DependencyManager.Get<AchievementsManager>().Achievements.Where(goal => goal.Completed);
        Assert.Equal(["Gunsmith", "Kickback"], earned.Select(goal => goal.Id));
        game.PickDrill("101");
        game.Click(game.WaitFor<TaskInfoPanel>().Node.GetInChildren<Dropdown>()!);
        game.Click("Swerve");
        game.Click("LOC_PLAY");
        game.PassLoadingScreen();
        Assert.Equal("Swerve", Gun.WeaponSettings.weaponId);
        AssertKicksRight();
        game.ThrowOnProblems();

        // Both drawn points have a positive X, so a burst must push the view to positive X. The
        // caller has to see to it that the view starts at zero.
        void AssertKicksRight()
        {
            game.Wait(0.5);
            game.HoldFire(frames: 40);
            Assert.InRange(game.View().X, 2, 10);
        }
    }

    [Fact]
    public void Only_saving_changes_a_weapon_and_no_name_hides_another()
    {
        using var game = TestGame.InLobby();
        Open(game, "LOC_CUSTOM_WEAPONS");
        // Each name tries one case. "smg" clashes with a built-in weapon and becomes "smg (1)",
        // "weapon 1" is free, null keeps the name the editor proposes, here "Weapon 2", and typing
        // that same name again gives "Weapon 2 (1)".
        foreach (var name in (string?[])["smg", "weapon 1", null, "Weapon 2"])
        {
            NewWeapon(game, name);
            Save(game);
        }
        Assert.Equal(["smg (1)", "weapon 1", "Weapon 2", "Weapon 2 (1)"], Weapons.customWeaponSettings.Select(weapon => weapon.weaponId));

        // Text keeps the values as they are now. A list of the same objects would change along
        // with them and hide an edit that leaked into a stored weapon.
        var before = Everything();
        game.Click("LOC_EDIT");
        game.WaitFor<TabGeneral>();
        game.Choose("LOC_WEAPON_BASE", "LOC_WEAPON_SHOTGUN");
        // Escape answers the question about changing the base with no, so both the gun and the
        // button must still show the pistol.
        game.Press(Key.Escape);
        Assert.Equal("Pistol", Gun.WeaponSettings.model);
        Assert.Equal("LOC_WEAPON_PISTOL", game.Setting<SelectionPopupButton>("LOC_WEAPON_BASE").CurrentOption);
        // This time the change is confirmed, but the editor is left without saving. The gun in
        // hand changes, the stored weapons must not.
        ChangeBase();
        game.Press(Key.Escape);
        game.WaitFor<WeaponScreenController>();
        Assert.Equal(before, Everything());

        // Started from the weapon list, the test leads into the editor on Escape, which is why
        // ChangeBase can follow without a click on LOC_EDIT.
        game.Click("LOC_CUSTOM_WEAPON_TEST");
        game.Until(() => Mouse.IsCaptured, "the test to start");
        game.Step(2);
        game.Press(Key.Escape);
        ChangeBase();
        Save(game);
        var edited = Weapons.customWeaponSettings[0];
        Assert.Equal(("smg (1)", "SHOTGUN", 8), (edited.Name, edited.baseName, edited.hitscanSettings.bulletCount));

        // Each click removes the weapon that is first at that moment: "smg (1)", then "weapon 1".
        game.Click("LOC_DELETE");
        game.Click("LOC_DELETE");
        Assert.Equal(["Weapon 2", "Weapon 2 (1)"], Weapons.customWeaponSettings.Select(weapon => weapon.Name));
        game.ThrowOnProblems();

        static string Everything() => JsonConvert.SerializeObject(
            Weapons.DefaultWeaponSettings.Concat(Weapons.customWeaponSettings), JsonConvertersProvider.readOptions);

        void ChangeBase()
        {
            game.Choose("LOC_WEAPON_BASE", "LOC_WEAPON_SHOTGUN");
            game.Click("LOC_CONFIRM");
            Assert.Equal("Shotgun", Gun.WeaponSettings.model);
        }
    }

    [Fact]
    public void A_pattern_needs_a_name_and_a_point_and_is_edited_in_place()
    {
        using var game = TestGame.InLobby();
        Open(game, "LOC_CUSTOM_RECOIL");
        game.Click("LOC_RECOIL_CREATE");
        // A new pattern has one point, so removing it leaves none and the first save must be
        // refused. With the point back and the name emptied, the second must be refused too. The
        // editor stays open in between, and Assert.Empty covers both attempts.
        game.Click("LOC_RECOIL_REMOVE_POINT");
        game.Click("LOC_SAVE");
        game.Click("LOC_RECOIL_ADD_POINT");
        game.Fill(game.Setting<TextField>("LOC_CUSTOM_NAME"), "");
        game.Click("LOC_SAVE");
        Assert.Empty(Patterns);
        game.Click("LOC_CANCEL");

        for (var count = 0; count < 2; count++)
        {
            game.Click("LOC_RECOIL_CREATE");
            game.Click("LOC_SAVE");
        }
        // Both patterns are saved and the editor is closed, so dragging the point that is shown
        // must not move it from zero.
        game.DrawPattern(new Vector2(1, 1));
        Assert.Equal(Vector2.Zero, game.WaitFor<RecoilPatternPoint>().Position);

        game.Click("LOC_EDIT");
        game.Click("LOC_RECOIL_ADD_POINT");
        game.Click("LOC_SAVE");
        // The edit went to the second pattern: its count rises from 1 to 2, and no third pattern
        // appears.
        Assert.Equal([("Custom Recoil", 1), ("Custom Recoil (1)", 2)], Patterns.Select(pattern => (pattern.Name, pattern.points.Count)));
        game.Click("LOC_DELETE");
        Assert.Equal("Custom Recoil", Assert.Single(Patterns).Name);
        game.ThrowOnProblems();
    }

    [Fact]
    public void A_renamed_pattern_takes_its_weapon_along_and_a_deleted_one_gives_it_back_its_random_kick()
    {
        using var game = TestGame.InLobby();
        Open(game, "LOC_CUSTOM_RECOIL");
        game.Click("LOC_RECOIL_CREATE");
        game.Click("LOC_SAVE");
        game.Press(Key.Escape);
        game.Click("LOC_CUSTOM_WEAPONS");
        NewWeapon(game, null);
        game.Click("LOC_WEAPON_TAB_HIPFIRE");
        game.Click(game.Setting<Toggle>("LOC_WEAPON_RECOIL_CUSTOM"));
        Save(game);
        game.Press(Key.Escape);

        game.Click("LOC_CUSTOM_RECOIL");
        game.Click("LOC_EDIT");
        game.Fill(game.Setting<TextField>("LOC_CUSTOM_NAME"), "Zigzag");
        game.Click("LOC_SAVE");
        // The weapon refers to its pattern by name, so the new name has to reach the saved weapon
        // as well, or the reference would lead nowhere.
        var recoil = Weapons.customWeaponSettings[0].hipFireSettings.recoilSettings;
        Assert.Equal(("Zigzag", false), (recoil.customRecoilPatternName, recoil.isDefault));
        Assert.Equal("1", game.Find<RecoilInfoView>()!.Figures[^1].Text);

        game.Click("LOC_DELETE");
        // Read again, so the checks hold whether deleting the pattern changes the settings object
        // or puts another in its place.
        recoil = Weapons.customWeaponSettings[0].hipFireSettings.recoilSettings;
        var basis = Weapons.GetDefaultWeaponSetting(Weapons.customWeaponSettings[0].model)!.hipFireSettings.recoilSettings;
        Assert.Equal((true, ""), (recoil.isDefault, recoil.customRecoilPatternName));
        Assert.Equal(basis.defaultRecoilSettings.yStrength, recoil.defaultRecoilSettings.yStrength);
        Assert.Equal("-", game.Find<RecoilInfoView>()!.Figures[^1].Text);
        game.ThrowOnProblems();
    }

    [Fact]
    public void No_slider_cuts_off_a_figure_of_a_base_weapon()
    {
        using var game = TestGame.InLobby();
        Open(game, "LOC_CUSTOM_WEAPONS");
        NewWeapon(game, null);
        // One weapon goes through the bases in turn, so a figure left over from the base before
        // would show up as well as one that a slider has cut off.
        foreach (var basis in Weapons.DefaultWeaponSettings)
        {
            game.Choose("LOC_WEAPON_BASE", basis.Name);
            // A choice does not have to bring up the question, for instance when the weapon
            // already has that base, and a click on a missing button would fail.
            if (game.TopView is ConfirmationPopup)
                game.Click("LOC_CONFIRM");
            Assert.Equal(Figures(basis), Figures(Gun.WeaponSettings));
        }

        // Takes in only the figures that both weapons should share. Names, ids and the choice of a
        // custom pattern differ by design and would break the comparison.
        static string Figures(WeaponSettings weapon) => JsonConvert.SerializeObject(
            (object[])
            [
                weapon.shooterType, weapon.fireSettings, weapon.hitscanSettings, weapon.projectileSettings,
                Mode(weapon.hipFireSettings), Mode(weapon.aimDownSightSettings), weapon.aimDownSightSettings.zoomLevel,
            ]);

        static object[] Mode(ShootModeSettings mode) =>
            [$"{mode.position} {mode.rotation}", mode.spreadSettings, mode.recoilSettings.defaultRecoilSettings];
    }

    // A kill there would count towards the daily challenges.
    [Fact]
    public void The_practice_targets_withstand_the_strongest_weapon()
    {
        using var game = TestGame.InLobby();
        Open(game, "LOC_CUSTOM_WEAPONS");
        NewWeapon(game, null);
        game.Click("LOC_WEAPON_TAB_BASIC");
        game.Enter("LOC_WEAPON_DAMAGE", "200");
        game.Enter("LOC_WEAPON_BULLET_COUNT", "20");
        game.Click("LOC_CUSTOM_WEAPON_TEST");
        var target = game.Drill.Targets![0];

        game.AimAt(target.Node.Position);
        game.HoldFire(frames: 120);

        // The upper bound lies below 1, which proves that shots did hit. The lower bound allows a
        // loss of at most a thousandth of the health.
        Assert.InRange(target.targetDestructor.Health / target.TargetSettings.health, 0.999f, 0.999999f);
        game.ThrowOnProblems();
    }

    private static void Open(GameDriver game, string section)
    {
        game.Click("LOC_CUSTOM_TITLE");
        game.Click(section);
    }

    /// <summary>
    /// A null name leaves the proposed one in place, which is not the same as typing an empty name.
    /// </summary>
    private static void NewWeapon(GameDriver game, string? name)
    {
        game.Click("LOC_CUSTOM_WEAPON_CREATE");
        game.WaitFor<TabGeneral>();
        if (name is not null)
            game.Fill(game.Setting<TextField>("LOC_CUSTOM_NAME"), name);
    }

    private static void Save(GameDriver game)
    {
        game.Click("LOC_SAVE");
        game.WaitUntilGone<WeaponCustomizationTabController>();
        game.Step(2);
    }
}
