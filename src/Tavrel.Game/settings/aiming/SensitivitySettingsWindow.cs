/*
 * Offers the touch sensitivities as whole numbers from 1 to 500, and leaves loading, saving and
 * resetting them to SensitivityWindow.
 */
namespace Tavrel.UI;

/// <summary>The sensitivities of a touch screen.</summary>
public sealed class SensitivitySettingsWindow() : SensitivityWindow(SLIDER_MIN_VALUE, SLIDER_MAX_VALUE, wholeNumbers: true)
{
    public const float SLIDER_MIN_VALUE = 1;
    public const float SLIDER_MAX_VALUE = 500;

    public static Template<SensitivitySettingsWindow> Template { get; } = new(window =>
        Kit.Topic("LOC_SET_SENS_TOUCH", "LOC_SET_SENS_TOUCH_HINT",
            window.Sliders(window.Settings.sensitivityHipFire, window.Settings.sensitivityAdsList, window.Game.zoomLevels)));
}
