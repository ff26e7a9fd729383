/*
 * Drives the settings screen inside a running test game: clicks, typed text and drags go in, and
 * the checks read the managers, render settings, camera and audio that the controls should reach.
 * The static properties look their manager up again on each read, so the same expression works
 * before and after a restart. After a restart a test has to enter the lobby again before it can
 * use the interface. Where the restart is not orderly, a change must have been stored by the time
 * it was made or the screen was closed, not on a proper exit.
 */
using System.Net;
using Quillbrook.UI;
using Tavrel.Audio;
using Tavrel.Content.Authentication.Services;
using Tavrel.Managers;
using Tavrel.Pilot;
using Tavrel.Rendering;
using Tavrel.Tests.Controls;
using Tavrel.UI;

namespace Tavrel.Tests.Settings;

public sealed class SettingsScreenTests
{
    private static GeneralSettingsManager Values => DependencyManager.Get<GeneralSettingsManager>();
    private static GraphicsSetup Graphics => DependencyManager.Get<GraphicsSetupManager>().GetCurrentSetup();
    private static GameVolumeManager Volumes => DependencyManager.Get<GameVolumeManager>();
    /// <summary>
    /// Null while no user data is there, so a user's id can also be compared with the state after
    /// logging out.
    /// </summary>
    private static string? UserId => DependencyManager.Get<IAuthenticationService>().CurrentUserData?.Id;

    [Fact]
    public void Changes_survive_a_restart_and_a_reset_puts_back_the_visible_tab_only()
    {
        using var game = TestGame.InLobby();
        game.OpenSettings();
        // 900 is held at the upper limit of 5, a lone minus ends at 0.1, and a comma works as a
        // decimal point. The last entry, 2.5, is the value looked for after the restart.
        foreach (var (typed, expected) in ((string, float)[])[("900", 5), ("-", 0.1f), ("3,5", 3.5f), ("0.876", 0.876f), ("2.5", 2.5f)])
        {
            game.Enter("LOC_SET_SENS_HIPFIRE", typed);
            Assert.Equal(expected, Values.horizontalGamepadSensitivityHipFire.value);

            // Only two decimals show, and leaving them as they are keeps the rest.
            game.Click(game.Setting<TextField>("LOC_SET_SENS_HIPFIRE"));
            game.Press(Key.Enter);
            Assert.Equal(expected, Values.horizontalGamepadSensitivityHipFire.value);
        }
        game.Click("LOC_SET_TAB_GAME");
        game.Enter("LOC_SET_FOV_FIRST", "90");
        game.Click("LOC_SET_TAB_GRAPHICS");
        game.Choose("LOC_SET_GFX_PRESET", "LOC_SET_GFX_LEVEL_HIGH");
        // Taken before the shadows are switched off, to show later that a preset turned "Custom"
        // keeps the other values of High.
        var high = Graphics;
        game.Click(game.Setting<Toggle>("LOC_SET_GFX_SHADOWS"));
        game.Click("60");
        game.Press(Key.Escape);

        game.Restart(orderly: false);
        game.EnterLobby();
        Assert.Equal((2.5f, 90, 60), (Values.horizontalGamepadSensitivityHipFire.value, Values.firstPersonFov.value, FrameRate()));
        Assert.Equal(("Custom", false, high.textureQuality), (Graphics.presetName, RenderSettings.Shadows, Graphics.textureQuality));

        // Only the graphics and mouse tabs are reset. The field of view belongs to the game tab,
        // so it must still be 90 afterwards, while the sensitivity returns to 1.2 and the frame
        // rate to 120.
        game.OpenSettings("LOC_SET_TAB_GRAPHICS");
        game.Click("LOC_SET_RESET_TAB");
        game.Click("LOC_SET_TAB_MOUSE");
        game.Click("LOC_SET_RESET_TAB");
        Assert.Equal((1.2f, 90, 120), (Values.horizontalGamepadSensitivityHipFire.value, Values.firstPersonFov.value, FrameRate()));
        Assert.Equal(("Medium", true), (Graphics.presetName, RenderSettings.Shadows));
        game.ThrowOnProblems();

        static int FrameRate() => DependencyManager.Get<FPSManager>().CurrentTargetFPS;
    }

    [Fact]
    public void Each_graphics_list_changes_the_picture_of_a_drill_survives_a_restart_and_is_put_back_by_a_reset()
    {
        using var game = TestGame.InLobby();
        (string Caption, string Option, Func<float> Shows, float Chosen, float Default)[] lists =
        [
            ("LOC_SET_GFX_RESOLUTION", "LOC_SET_GFX_LEVEL_LOW", () => RenderSettings.RenderScale, 0.4f, 1),
            ("LOC_SET_GFX_TEXTURES", "LOC_SET_GFX_LEVEL_LOW", () => RenderSettings.TextureMipLimit, 3, 1),
            ("LOC_SET_GFX_MSAA", "LOC_SET_GFX_LEVEL_2X", () => RenderSettings.Samples, 2, 4),
            ("LOC_SET_GFX_SHADOW_QUALITY", "LOC_SET_GFX_LEVEL_HIGH", () => RenderSettings.ShadowMapSize, 2048, 1024),
        ];
        game.OpenSettings("LOC_SET_TAB_GRAPHICS");
        // The option captions repeat between the lists, so the right dropdown has to be opened
        // first.
        foreach (var (caption, option, _, _, _) in lists)
        {
            game.Click(game.Setting<Dropdown>(caption));
            game.Click(option);
        }

        game.Press(Key.Escape);
        game.Restart(orderly: false);
        game.EnterLobby();
        game.StartDrill("101");
        // Shows is a delegate so that the live value is read at the moment of the check: here in
        // the drill after the restart, and again after the reset.
        Assert.Equal(lists.Select(list => list.Chosen), lists.Select(list => list.Shows()));

        // The reset is made from the pause menu, so the defaults must reach the picture without
        // leaving the drill.
        game.Press(Key.Escape);
        game.Click("LOC_PAUSE_SETTINGS");
        game.Click("LOC_SET_TAB_GRAPHICS");
        game.Click("LOC_SET_RESET_TAB");
        Assert.Equal(lists.Select(list => list.Default), lists.Select(list => list.Shows()));
    }

    [Fact]
    public void Every_slider_and_switch_is_stored_and_put_back_by_a_reset()
    {
        using var game = TestGame.InLobby();
        string[] tabs = ["MOUSE", "GAME", "CROSSHAIR", "GRAPHICS", "AUDIO", "TOUCH"];
        game.OpenSettings();
        // An empty action changes nothing, so this records the state of each tab as it is at the
        // start.
        var defaults = Visit(() => { });
        var changed = Visit(() =>
        {
            Controls<Slider>().ForEach(slider => slider.NormalizedValue = 0.75f);
            // Toggles in a group depend on each other, since turning one on turns another off, so
            // flipping them one by one would not give a predictable state. They are left alone
            // here but still read.
            Controls<Toggle>().FindAll(toggle => toggle.Group is null).ForEach(toggle => toggle.IsOn = !toggle.IsOn);
        });
        // This guards the checks below: a tab on which nothing changed would pass them without
        // proving anything. It asks for one difference per tab, not one per control.
        Assert.All(defaults.Zip(changed), tab => Assert.NotEqual(tab.First, tab.Second));

        game.Press(Key.Escape);
        game.Restart(orderly: false);
        game.EnterLobby();
        game.OpenSettings();
        Assert.Equal(changed, Visit(() => { }));
        // The reset runs inside the visit, after the tab is opened and before it is read, because
        // it affects only the visible tab.
        Assert.Equal(defaults, Visit(() => game.Click("LOC_SET_RESET_TAB")));
        game.ThrowOnProblems();

        // Looks only at the tab now open, so the caller has to click it first.
        List<T> Controls<T>() where T : class => game.TopView!.Node.GetInChildren<TabGroup>()!.CurrentTab.GetAllInChildren<T>();

        // Returns one line of text per tab, beginning with the tab's name so that a failed
        // comparison shows where it differs. The step after the action lets the game run on before
        // the controls are read. Sliders are written with at most two decimals, so smaller
        // differences do not count.
        string[] Visit(Action act) => Array.ConvertAll(tabs, tab =>
        {
            game.Click($"LOC_SET_TAB_{tab}");
            act();
            game.Step();
            var switches = Controls<Toggle>().Select(toggle => toggle.IsOn ? "on" : "off");
            return string.Join(' ', [tab, .. Controls<Slider>().Select(slider => $"{slider.Value:0.##}"), .. switches]);
        });
    }

    [Fact]
    public void A_change_of_language_leaves_the_open_screens_as_a_start_in_that_language_would()
    {
        using var game = TestGame.InLobby();
        // The graphics tab is opened first so that its texts already exist in the old language and
        // have to be relabelled, not just created in the new one.
        game.OpenSettings("LOC_SET_TAB_GRAPHICS");
        game.Click("LOC_SET_TAB_GENERAL");
        game.Choose("LOC_SET_LANGUAGE_TEXTS", "LOC_SET_LANGUAGE_DE");
        var relabelled = Read();

        game.Restart();
        game.EnterLobby();
        // The reading after a fresh start is the standard, and the one taken right after the
        // change has to match it.
        Assert.Equal(Read(), relabelled);

        // Every tab, and then the lobby beneath them, less its clocks.
        List<string> Read()
        {
            // The first reading must use the screen that was open during the change, since opening
            // a new one could hide texts that were not updated. After the restart none is open
            // yet.
            if (game.TopView is not SettingsScreen)
                game.OpenSettings("LOC_SET_TAB_GENERAL");
            List<string> texts = [];
            foreach (var tab in (string[])["GENERAL", "MOUSE", "GAME", "CROSSHAIR", "GRAPHICS", "AUDIO", "TOUCH", "GYRO"])
            {
                game.Click($"LOC_SET_TAB_{tab}");
                texts.AddRange(game.VisibleTexts());
            }

            game.Press(Key.Escape);
            game.Wait(0.5);
            // Time passes between the two readings, so digits would differ. They are removed from
            // all the lobby texts, which means a wrong number there goes unnoticed.
            return [.. texts, .. game.VisibleTexts().Select(text => string.Concat(text.Where(letter => !char.IsDigit(letter))))];
        }
    }

    [Fact]
    public void The_pause_menu_opens_settings_that_apply_at_once_and_logging_out_there_ends_the_drill()
    {
        using var game = TestGame.InDrill();
        // Kept in a variable because the drill can no longer be found once the player is logged
        // out, yet its state is still to be checked.
        var drill = game.Drill;
        game.Press(Key.Escape);
        game.Click("LOC_PAUSE_SETTINGS");
        game.Click("LOC_SET_TAB_GAME");
        game.Enter("LOC_SET_FOV_FIRST", "85");
        // The wait gives the camera time to reach the new angle before it is measured.
        game.Wait(0.5);
        Assert.Equal(85, game.Player.currentCamera.FieldOfView, tolerance: 0.1f);

        game.Press(Key.Escape);
        // Escape leaves only the settings and returns to the pause menu, not to the drill.
        Assert.True(game.Find<PauseMenuManager>()!.IsMenuOpen);
        game.Click("LOC_PAUSE_SETTINGS");
        game.Click("LOC_LOG_OUT");
        Assert.False(drill.isInProgress);
        game.EnterLobby();
        // Logging out drops the player's own value, so 85 gives way to the default of 70, and no
        // drill remains.
        Assert.Equal((70, null), (Values.firstPersonFov.value, game.Find<Drill>()));
        game.ThrowOnProblems();
    }

    [Fact]
    public void A_sensitivity_changed_in_the_pause_menu_turns_the_view_at_once_and_outlasts_closing_the_window_mid_drill()
    {
        using var game = TestGame.InDrill();
        game.Press(Key.Escape);
        game.Click("LOC_PAUSE_SETTINGS");
        game.Enter("LOC_SET_SENS_HIPFIRE", "2");
        game.Press(Key.Escape);
        game.Click("LOC_PAUSE_RESUME");
        // Play does not go on at once after the click. The angle is read only when it does, so
        // that just the mouse movement below is measured.
        game.Until(() => game.IsPlaying, "the drill resumes");
        var before = game.Player.HorizontalAngle;

        game.MoveMouse(100);
        // A mouse unit turns the view by 0.022 degrees times the sensitivity, so 100 units at 2
        // give 4.4 degrees.
        Assert.Equal(100 * 0.022f * 2, game.Player.HorizontalAngle - before, tolerance: 1e-4f);

        // The drill is still running here, so the value has to be stored without a return to the
        // lobby.
        game.Restart();
        game.EnterLobby();
        Assert.Equal(2, Values.horizontalGamepadSensitivityHipFire.value);
    }

    /// <summary>
    /// The regional de-AT is matched to de, while fr has no match here and falls back to en. Each
    /// case then chooses the other language, so that the choice is visible in the title.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "de", "LOC_SET_LANGUAGE_EN", "Settings")]
    [InlineData("fr", "en", "LOC_SET_LANGUAGE_DE", "Einstellungen")]
    public void The_language_follows_the_system_until_the_player_chooses(string system, string first, string choice, string title)
    {
        using var game = TestGame.InLobby(new() { Locale = system });
        Assert.Equal(first, Localization.SelectedLocale.Code);

        game.OpenSettings("LOC_SET_TAB_GENERAL");
        game.Choose("LOC_SET_LANGUAGE_TEXTS", choice);
        Assert.True(game.Shows(title));
        game.Restart(orderly: false);
        game.EnterLobby();
        game.OpenSettings("LOC_SET_TAB_GENERAL");
        game.Click("LOC_SET_RESET_TAB");
        // The reset forgets the choice but does not change the language on screen; the system's
        // language returns only with the next start.
        Assert.True(game.Shows(title));

        game.Restart();
        game.EnterLobby();
        Assert.Equal(first, Localization.SelectedLocale.Code);
    }

    [Fact]
    public void A_volume_dragged_to_nothing_is_muted_and_a_reset_gives_its_switch_back()
    {
        using var game = TestGame.InLobby();
        game.OpenSettings("LOC_SET_TAB_AUDIO");
        // Both controls stand in the row with this caption, and the type argument decides which
        // one is returned.
        var (slider, toggle) = (game.Setting<Slider>("LOC_SET_VOLUME_SFX"), game.Setting<Toggle>("LOC_SET_VOLUME_SFX"));
        var knob = game.Hover(slider.Node);

        // The drag ends at the left edge of the screen, beyond the slider, which takes it to its
        // lowest value.
        game.Drag(knob, knob with { X = 1 });
        // At zero volume the switch shows off and cannot be used, as switching it on would have no
        // volume to return to.
        Assert.Equal((true, false, false), (Volumes.GetMute(AudioSourceType.SFX), toggle.IsOn, toggle.Interactable));

        game.Click("LOC_SET_RESET_TAB");
        Assert.Equal((1, true, true), (Volumes.GetVolume(AudioSourceType.SFX), toggle.IsOn, toggle.Interactable));
    }

    [Fact]
    public void A_new_drill_plays_at_the_stored_volumes_and_its_pause_menu_quietens_them_without_storing_it()
    {
        using var game = TestGame.InLobby();
        game.OpenSettings("LOC_SET_TAB_AUDIO");
        game.Setting<Slider>("LOC_SET_VOLUME_MASTER").Value = 0.8f;
        game.Setting<Slider>("LOC_SET_VOLUME_SFX").Value = 0.5f;
        game.Press(Key.Escape);

        game.StartDrill("101");
        var shots = game.Find<Tavrel.Weapons.WeaponSfxSourceList>()!;
        // The stored master and effect volumes are multiplied: 0.8 * 0.5 = 0.4.
        Assert.All(shots.audioSources, source => Assert.Equal(0.4f, source.Volume, tolerance: 1e-4f));
        game.Press(Key.Escape);
        // While the pause menu is open the listener plays at half the master volume, 0.8 / 2 =
        // 0.4, but the stored value stays 0.8.
        Assert.Equal((0.4f, 0.8f), (AudioListener.Volume, Volumes.GetVolume(AudioSourceType.Master)));

        game.Click("LOC_PAUSE_SETTINGS");
        game.Click("LOC_SET_TAB_AUDIO");
        game.Setting<Slider>("LOC_SET_VOLUME_MASTER").Value = 0.6f;
        // The halving applies to a change made during the pause as well, 0.6 / 2 = 0.3. Resuming
        // brings the listener up to the full 0.6.
        Assert.Equal(0.3f, AudioListener.Volume, tolerance: 1e-4f);
        game.Press(Key.Escape);
        game.Click("LOC_PAUSE_RESUME");
        Assert.Equal((0.6f, 0.6f), (AudioListener.Volume, Volumes.GetVolume(AudioSourceType.Master)));
    }

    [Fact]
    public void The_gyroscope_can_be_set_up_only_while_there_is_one()
    {
        using var game = TestGame.InLobby();
        game.OpenSettings("LOC_SET_TAB_GYRO");
        game.Click("LOC_SET_GYRO_WHILE_AIMING");
        // Without a gyroscope the click has no effect and the mode stays off.
        Assert.Equal(GyroscopeMode.OFF, Values.gyroMode.value);

        game.PlugInPad();
        // Leaving the tab and coming back shows it anew, now with the pad connected.
        game.Click("LOC_SET_TAB_GAME");
        game.Click("LOC_SET_TAB_GYRO");
        game.Click("LOC_SET_GYRO_WHILE_AIMING");
        game.Click(game.Setting<Toggle>("LOC_SET_GYRO_INVERT_VERTICAL"));
        Assert.Equal((GyroscopeMode.ON_WHILE_ADS, true), (Values.gyroMode.value, Values.gyroInvertVertical.value));

        game.Click("LOC_SET_RESET_TAB");
        Assert.Equal((GyroscopeMode.OFF, false), (Values.gyroMode.value, Values.gyroInvertVertical.value));
    }

    [Fact]
    public void A_refused_deletion_changes_nothing_and_a_successful_one_logs_out_however_it_is_dismissed()
    {
        var refuses = true;
        // The handler gets a lambda over the local variable, not its value, so setting refuses to
        // false later changes the answers of the game already running.
        using var game = TestGame.InLobby(new() { WrapHttp = inner => new RefusesDeletion(inner, () => refuses) });
        var user = UserId;
        // A marker for data stored on the device: it must outlive the refused deletion and be gone
        // after the successful one.
        Preferences.SetInt("Kept", 1);
        game.OpenSettings("LOC_SET_TAB_GENERAL");

        game.DeleteAccount();
        game.WaitFor<BackendErrorView>();
        game.Press(Key.Escape);
        // The refusal is expected to report exactly one problem. Taking it here keeps it from
        // failing the final ThrowOnProblems.
        Assert.Single(game.TakeProblems());
        Assert.Equal((user, true), (UserId, Preferences.HasKey("Kept")));

        refuses = false;
        game.DeleteAccount();
        game.WaitFor<InfoPopup>();
        // The message is closed with Escape and not with its button, and the player must still end
        // up at the login.
        game.Press(Key.Escape);
        game.WaitFor<LoginForm>();
        Assert.NotEqual(user, UserId);
        Assert.False(Preferences.HasKey("Kept"));
        game.ThrowOnProblems();
    }

    [Fact]
    public void A_failed_link_names_its_provider_and_can_be_tried_again()
    {
        using var game = TestGame.InLobby();
        game.OpenSettings("LOC_SET_TAB_GENERAL");
        // The Google option is the last one found. It is inactive in this setup, so the search has
        // to include inactive nodes and the test switches it on by hand.
        var google = Node.FindAll<SettingsLinkOptionView>(includeInactive: true)[^1];
        Assert.False(google.Node.ActiveSelf);

        google.Node.SetActive(true);
        game.Click(google.LinkButton);
        game.WaitFor<BackendErrorView>();
        game.Wait(0.3);

        Assert.Contains("This Tavrel account is already linked to Google", game.VisibleTexts());
        // The button must be usable again after the failure, or the player could not make a second
        // attempt.
        Assert.True(google.LinkButton.Interactable);
    }

    /// <summary>
    /// Stands between the game and its backend and answers only the deletion request itself, as
    /// long as refuses returns true; other requests go on to the inner handler. The refusal has
    /// status 200 with an errors list in the body, which is how GraphQL reports a failed operation.
    /// Reading the body buffers it, so a request that is not a deletion can still be sent
    /// afterwards.
    /// </summary>
    private sealed class RefusesDeletion(HttpMessageHandler inner, Func<bool> refuses) : DelegatingHandler(inner)
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
            refuses() && request.Content is not null && (await request.Content.ReadAsStringAsync(cancel)).Contains("DeleteTavrelUser")
                ? new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("""{"errors":[{"message":"No."}]}""") }
                : await base.SendAsync(request, cancel);
    }
}
