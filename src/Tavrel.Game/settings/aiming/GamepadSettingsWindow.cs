/*
 * Lays out the gamepad sensitivities in two halves, horizontal and vertical, with fractional
 * values from 0.1 to 5. It chooses the stored values and the range, while SensitivityWindow loads,
 * saves and resets them.
 */
namespace Tavrel.UI;

/// <summary>The sensitivities that the mouse and the gamepad share.</summary>
public sealed class GamepadSettingsWindow() : SensitivityWindow(GAMEPAD_SLIDER_MIN_VALUE, GAMEPAD_SLIDER_MAX_VALUE, wholeNumbers: false)
{
    public const float GAMEPAD_SLIDER_MIN_VALUE = 0.1f;
    public const float GAMEPAD_SLIDER_MAX_VALUE = 5;

    public static Template<GamepadSettingsWindow> Template { get; } = new(window => window.Layout());

    /// <summary>
    /// Sliders also registers what it builds with the base class; a slider made another way would
    /// be neither loaded nor reset.
    /// </summary>
    private RectNode Layout() =>
        Kit.Halves(
            Kit.Topic("LOC_SET_SENS_HORIZONTAL", "LOC_SET_SENS_HORIZONTAL_HINT", Sliders(
                Settings.horizontalGamepadSensitivityHipFire, Settings.horizontalGamepadSensitivityAds, Game.zoomLevelsGamepadHorizontal)),
            Kit.Topic("LOC_SET_SENS_VERTICAL", "LOC_SET_SENS_VERTICAL_HINT", Sliders(
                Settings.verticalGamepadSensitivityHipFire, Settings.verticalGamepadSensitivityAds, Game.zoomLevelsGamepadVertical)));
}
