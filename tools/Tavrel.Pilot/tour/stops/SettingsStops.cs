/*
 * Clicks through the settings tab by tab, then opens the popups of the general tab. The local Tab
 * and Popup each click and stop, and Popup also closes what it opened. Deleting the account comes
 * last, as the other popups need it.
 */
using Quillbrook.ControlSchemas;
using Quillbrook.UI;
using Tavrel.AimAssist.Settings;
using Tavrel.UI;

namespace Tavrel.Pilot;

/// <summary>Every tab of the settings, and the popups that they open.</summary>
internal sealed class SettingsStops : ITourLeg
{
    public void Walk(Tour tour, GameDriver game)
    {
        game.EnterLobby();
        game.OpenSettings();
        tour.Stop<SettingsScreen>();
        Tab<GameSettingsWindow>("LOC_SET_TAB_GAME");
        // Must follow the game tab, where the schema buttons are.
        WalkControlSchemas(tour, game);
        Tab<CrosshairWindow>("LOC_SET_TAB_CROSSHAIR");
        Tab<GraphicsWindow>("LOC_SET_TAB_GRAPHICS");
        Tab<AudioWindow>("LOC_SET_TAB_AUDIO");
        Tab<SensitivitySettingsWindow>("LOC_SET_TAB_TOUCH");
        Tab<GyroscopeSettingsWindow>("LOC_SET_TAB_GYRO");
        Tab<GeneralSettingsWindow>("LOC_SET_TAB_GENERAL");

        Popup<SelectionPopup>("LOC_SET_LANGUAGE_TEXTS");
        Popup<AddEmailPasswordPopup>("LOC_SET_ACCOUNT_EMAIL");
        Popup<ChangeUsernameView>("LOC_SET_ACCOUNT_NAME");
        Popup<DeleteAccountPopup>("LOC_SET_ACCOUNT_DELETE");
        game.DeleteAccount();
        tour.Stop<InfoPopup>("deleted");

        void Tab<T>(string key) where T : class
        {
            game.Click(key);
            tour.Stop<T>();
        }

        // Escape is pressed again only while the popup is still on top, and at most twice, so the
        // settings below stay open.
        void Popup<T>(string caption) where T : class
        {
            game.Click(game.Setting<Button>(caption));
            tour.Stop<T>();
            for (var presses = 0; presses < 2 && game.TopView is T; presses++)
                game.Press(Key.Escape);
        }
    }

    /// <summary>
    /// Opens each control schema's settings in turn, and returns to the settings screen before the
    /// next.
    /// </summary>
    private static void WalkControlSchemas(Tour tour, GameDriver game)
    {
        foreach (var (index, schema) in Node.FindAll<AimAssist.Settings.ControlSchemaButton>().Index())
        {
            game.Click("LOC_SCHEMA_CUSTOMIZE", schema.Node);
            // Numbers from one, because the screens share a class and their pictures would
            // overwrite each other.
            tour.Stop($"{game.WaitFor<ControlSchemaSettingsView>().GetType().Name}-{index + 1}");
            // The layout editor is visited from the first schema only.
            if (index == 0)
            {
                game.Click("LOC_SCHEMA_EDIT_LAYOUT");
                tour.Stop<ControlSchemaEditView>();
            }
            // The first schema has the editor to close as well, so the number of presses varies;
            // three is the limit.
            for (var presses = 0; presses < 3 && game.TopView is not SettingsScreen; presses++)
                game.Press(Key.Escape);
        }
    }
}
