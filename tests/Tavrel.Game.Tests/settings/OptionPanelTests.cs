/*
 * Drives the weapon option panels and the recoil pattern panel with controls built on the spot.
 * The small factory methods build a control, note its layout in a shared list through Placed, and
 * hand back the control for a panel field. Host then spawns a canvas with those layouts and the
 * panels on it, so it has to come after the controls are made and before a panel is used. The
 * checks compare what the panels show with the weapon settings, or with the patterns held by the
 * manager.
 */
using Tavrel.Common;
using Tavrel.Managers;
using Tavrel.UI;
using Tavrel.Weapons;

namespace Tavrel.Tests.Settings;

/// <summary>The panels of plain controls, on a host that the test makes for them.</summary>
public sealed class OptionPanelTests
{
    /// <summary>
    /// Filled by Placed and read once by Host; a control made after Host would not be in the
    /// spawned tree. xUnit creates a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<Node> controls = [];

    private static List<CustomRecoilPattern> Patterns => DependencyManager.Get<CustomRecoilPatternsManager>().CustomRecoilPatterns;

    [Fact]
    public void The_weapon_panels_give_back_what_they_were_shown_with_the_changes_made()
    {
        using var game = TestGame.InLobby();
        // The clone keeps the edits made further down by UpdateWeaponSettings out of the manager's
        // default weapon.
        var rifle = DependencyManager.Get<WeaponSettingsManager>().GetDefaultWeaponById("SNIPERRIFLE")!.DeepClone();
        var recoil = new RecoilOptions
        {
            recoilEnable = Toggle(),
            defaultRecoil = Toggle(),
            customRecoil = Toggle(),
            customRecoilPatternDropdown = Dropdown(),
            xStrength = Slider(),
            yStrength = Slider(),
            maxYRecoil = Slider(),
        };
        var sights = WithSpread(new AimDownSightOptions
        {
            aimDownSightEnable = Toggle(),
            useZoomOverlay = Toggle(),
            zoomRatio = Slider(),
            zoomRatioText = Label(),
            scopeInCastTime = Slider(),
            scopeOutCastTime = Slider(),
            position = Vector(),
            rotation = Vector(),
            recoilOptions = recoil,
        });
        var shots = WithSpread(new ShooterTypeOptions
        {
            shooterTypeDropdown = Dropdown(),
            projectileProperties = Label().Node,
            hitscanProperties = Label().Node,
            scale = Slider(),
            speed = Slider(),
            dropStrength = Slider(),
            bulletCount = Slider(),
            range = Slider(),
        });
        Host(recoil, sights, shots);

        sights.OnWeaponOptionsAwake();
        sights.OnWeaponOptionsEnable(rifle);
        sights.SetInfo(rifle.aimDownSightSettings);
        // No pattern has been saved yet, so the dropdown holds the placeholder caption.
        Assert.Equal(("x4", RecoilOptions.NO_PATTERN_AVAILABLE), (sights.zoomRatioText.Text, Caption(recoil.customRecoilPatternDropdown)));
        Assert.Equal(Figures(rifle.aimDownSightSettings), Figures(sights.settings!));
        // The expected text is built from the level the panel reports, so the test does not fix
        // which level 0.4 stands for, only that the label agrees and that the level has moved away
        // from 4.
        sights.zoomRatio.Value = 0.4f;
        Assert.Equal($"x{sights.settings!.zoomLevel}", sights.zoomRatioText.Text);
        Assert.NotEqual(4, sights.settings.zoomLevel);
        // With custom recoil on and no saved pattern to pick, the panel has no valid result and
        // settings turns null.
        recoil.customRecoil.IsOn = true;
        Assert.Null(sights.settings);

        shots.SetInfo(rifle);
        Assert.Equal((false, true), (shots.hitscanProperties.ActiveSelf, shots.projectileProperties.ActiveSelf));
        (shots.shooterTypeDropdown.Value, shots.bulletCount.Value, shots.maxSpreadAtShot.Value) = (0, 3.9f, 12.5f);
        // Entry 0 of the dropdown is hitscan. The fractions are cut off, not rounded: 3.9 bullets
        // become 3 and a spread of 12.5 becomes 12.
        shots.UpdateWeaponSettings(rifle);
        Assert.Equal(
            (ShooterType.Hitscan, 3, 12),
            (rifle.shooterType, rifle.hitscanSettings.bulletCount, rifle.hipFireSettings.spreadSettings.maxSpreadAtShot));
        game.ThrowOnProblems();

        // Tuples are equal by value, so the settings read back can be compared with the weapon's
        // own even if they are separate objects.
        static object Figures(AimDownSightSettings mode) =>
            (mode.zoomLevel, mode.isZoomOverlayEnable, mode.position, mode.spreadSettings.angle, mode.recoilSettings.isRecoilEnable);
    }

    [Fact]
    public void The_pattern_panel_needs_a_free_name_and_two_points_and_edits_in_place()
    {
        using var game = TestGame.InLobby();
        controls.AddRange(Kit.Field(out TextField name), Kit.Area().With(out SelectableGroup points));
        var panel = new RecoilPatternOptions
        {
            recoilPatternName = name,
            points = points,
            scale = Slider(),
            resetTime = Slider(),
            compensation = Toggle(),
            addPointText = Label(),
            removePointButton = Button(),
            removePatternButton = Button(),
            patternsDropdown = Dropdown(),
            edit = Label().Node,
            create = Label().Node,
        };
        Host(panel);

        // The array is evaluated from left to right, so the counts build up: no name and a single
        // point are refused (0, 0), Hook is stored (1), its duplicate is refused (1), and Wave is
        // stored (2).
        Assert.Equal([0, 0, 1, 1, 2], [Save("", 2), Save("Hook", 1), Save("Hook", 2), Save("Hook", 2), Save("Wave", 3)]);
        // Edit mode opens on Wave, the pattern saved last. One of its three points can go, which
        // leaves the minimum of two.
        panel.SwitchMode(toEdit: true);
        Assert.Equal(("Wave", 3, true), (name.Text, points.elements.Count, panel.removePointButton.Interactable));
        panel.RemovePoint();
        // Hook belongs to the other pattern, so this save is refused and the name label takes the
        // error colour.
        name.Text = "Hook";
        panel.SaveCustomRecoilPattern();
        Assert.Equal(panel.errorColor, name.Label.Color);
        name.Text = "Ripple";
        panel.SaveCustomRecoilPattern();
        // Ripple stands where Wave stood and there are still two entries, so the edit changed the
        // pattern instead of adding one.
        Assert.Equal([("Hook", 2), ("Ripple", 2)], Patterns.Select(pattern => (pattern.Name, pattern.points.Count)));

        panel.RemoveCustomRecoilPattern();
        Assert.Equal("Hook", Caption(panel.patternsDropdown));
        panel.RemoveCustomRecoilPattern();
        Assert.Equal(RecoilOptions.NO_PATTERN_AVAILABLE, Caption(panel.patternsDropdown));
        Assert.False(panel.removePatternButton.Interactable);
        game.ThrowOnProblems();

        int Save(string title, int pointCount)
        {
            // The expected counts rely on a fresh start here: if the two points of the nameless
            // attempt stayed, Hook with one more point would have enough and be stored too early.
            panel.SwitchMode(toEdit: false);
            name.Text = title;
            for (var i = 0; i < pointCount; i++)
                panel.AddPoint();
            panel.SaveCustomRecoilPattern();
            return Patterns.Count;
        }
    }

    /// <summary>
    /// Value is an index into Options, so the list may not be empty; the placeholder entry ensures
    /// that when there are no patterns.
    /// </summary>
    private static string Caption(Dropdown dropdown) => dropdown.Options[dropdown.Value].Text;

    private void Host(params Component[] panels) => Kit.Canvas(0, Kit.Column([.. controls])).With(panels).Spawn();

    /// <summary>
    /// Arguments are evaluated from left to right, so a caller can create the layout in the first
    /// one and pass its out variable as the second.
    /// </summary>
    private T Placed<T>(Node layout, T control)
    {
        controls.Add(layout);
        return control;
    }

    private Slider Slider() => Placed(Kit.Slider(out Slider slider, min: -500, max: 500), slider);

    private Toggle Toggle() => Placed(Kit.Switch(out Toggle toggle), toggle);

    private Label Label() => Placed(Kit.Label(out Label label), label);

    private Button Button() => Placed(Kit.Button(out Button button, "LOC_DELETE"), button);

    private Dropdown Dropdown() => Placed(Kit.Dropdown(out var dropdown), dropdown);

    private Vector3SlidersGroup Vector() => new() { xSlider = Slider(), ySlider = Slider(), zSlider = Slider() };

    /// <summary>
    /// Fills the fields that both panels inherit from SpreadOptions. The type parameter keeps the
    /// concrete panel type, so the call can wrap an object initializer.
    /// </summary>
    private T WithSpread<T>(T panel) where T : SpreadOptions
    {
        (panel.isGradualSpread, panel.spread, panel.maxResetTime) = (Toggle(), Slider(), Slider());
        (panel.startSpreadAtShot, panel.maxSpreadAtShot) = (Slider(), Slider());
        return panel;
    }
}
