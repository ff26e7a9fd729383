/*
 * Builds the gyroscope page and fills the window's control fields through out arguments, so the
 * layout has to run before OnWake and OnEnable use them.
 */
namespace Tavrel.UI;

public sealed partial class GyroscopeSettingsWindow
{
    /// <summary>
    /// A segment's index is cast straight to GyroscopeMode, so the three captions must stand in the
    /// order of the enum's values.
    /// </summary>
    public static Template<GyroscopeSettingsWindow> Template { get; } = new(window =>
        Kit.Halves(
            Kit.Topic("LOC_SET_GYRO", "LOC_SET_GYRO_HINT",
                Kit.Segments(out window.modeGroup, "LOC_OFF", "LOC_SET_GYRO_WHILE_AIMING", "LOC_ON"),
                Kit.Setting("LOC_SET_GYRO_INVERT_HORIZONTAL", Kit.Switch(out window.invertHorizontalControlToggle)),
                Kit.Setting("LOC_SET_GYRO_INVERT_VERTICAL", Kit.Switch(out window.invertVerticalControlToggle)),
                Kit.Row(Kit.Icon(MaterialIconKind.InformationOutline, Palette.Gold), Kit.Text("LOC_SET_GYRO_MISSING").Grow())
                    .As(out window.unavailableNotice)),
            Kit.Topic("LOC_SET_SENS_GYRO", null, window.Sliders(
                window.Settings.gyroSensitivityHipFire, window.Settings.gyroSensitivityAdsList, window.Game.zoomLevelsGyro))));
}
