/*
 * Lays out the settings screen: a header with log-out and reset buttons, a row of tabs, and the
 * pages they switch between. Most pages come from the templates of other windows; GamePage and
 * GeneralPage each combine two parts side by side. Building the template also sets the screen's
 * group field, which OnOpen and ResetToDefaults rely on.
 */
using Tavrel.AimAssist.Settings;

namespace Tavrel.UI;

public sealed partial class SettingsScreen
{
    /// <summary>
    /// The order of the arguments matters: Kit.Tabs assigns pages, and the argument after it reads
    /// them.
    /// </summary>
    public static Template<SettingsScreen> Template { get; } = new(screen =>
        Kit.Screen(
            Kit.Header("LOC_SET_TITLE", screen.Close,
                Kit.Button("LOC_LOG_OUT", Tone.Quiet, MaterialIconKind.Logout).OnClick(Logout),
                Kit.Button("LOC_SET_RESET_TAB", icon: MaterialIconKind.Restore).OnClick(screen.ResetToDefaults)),
            Kit.Tabs(out screen.group, out var pages,
                ("LOC_SET_TAB_MOUSE", GamepadSettingsWindow.Template.BuildNode().Named("Gamepad")),
                ("LOC_SET_TAB_GAME", GamePage().Named("Game")),
                ("LOC_SET_TAB_CROSSHAIR", CrosshairWindow.Template.BuildNode().Named("Crosshair")),
                ("LOC_SET_TAB_GRAPHICS", GraphicsWindow.Template.BuildNode().Named("Graphics")),
                ("LOC_SET_TAB_AUDIO", Kit.Halves(AudioWindow.Template.BuildNode()).Named("Audio")),
                ("LOC_SET_TAB_TOUCH", Kit.Halves(SensitivitySettingsWindow.Template.BuildNode()).Named("Sensitivity")),
                ("LOC_SET_TAB_GYRO", GyroscopeSettingsWindow.Template.BuildNode().Named("Gyroscope")),
                ("LOC_SET_TAB_GENERAL", GeneralPage().Named("General"))),
            pages));

    /// <summary>
    /// The two view options come from FovOption rather than from the game settings window.
    /// </summary>
    private static RectNode GamePage() =>
        Kit.Halves(
            Kit.Topic("LOC_SET_FOV", "LOC_SET_FOV_HINT",
                FovOption.Line<FirstPersonViewFOVOptions>("LOC_SET_FOV_FIRST"),
                FovOption.Line<ThirdPersonViewFOVOption>("LOC_SET_FOV_THIRD")),
            GameSettingsWindow.Template.BuildNode());

    /// <summary>
    /// The language topic has no hint, hence the null.
    /// </summary>
    private static RectNode GeneralPage() =>
        Kit.Halves(
            GeneralSettingsWindow.Template.BuildNode(),
            Kit.Topic("LOC_SET_LANGUAGE", null, LocalizationOption.Template.BuildNode()));
}
