/*
 * Turns the rotation rate of a gamepad's gyroscope into look input, and leaves all other queries
 * at the base's neutral answers. The mode and the inversion are copied from the settings on waking
 * and again whenever one of the three changes.
 */
namespace Tavrel.Input;

/// <summary>Look input from a gamepad's gyroscope.</summary>
public sealed class GyroscopePlayerInputHandler : BasePlayerInputHandler
{
    public const float SENSITIVITY_MODIFIER = 0.018f;

    // Copies, since a stored property that is off or false parses the save record again on every read.
    private GyroscopeMode mode;
    private Vector2 inversion;

    /// <summary>
    /// Needs the game's input map and a focused window, so that moving the gamepad in a menu
    /// doesn't turn the view.
    /// </summary>
    private bool IsActive => (InputActions.EnabledMaps & InputMaps.Game) != 0 && Platform.IsFocused
        && (mode == GyroscopeMode.ON || (mode == GyroscopeMode.ON_WHILE_ADS && IsAiming));

    public override Vector2 GetLookInput()
    {
        if (Gamepads.WithGyroscope is not { RotationRate: var rate } || !IsActive)
            return Vector2.Zero;

        var sensitivity = (IsAiming ? Settings.gyroSensitivityAdsList[ZoomIndex] : Settings.gyroSensitivityHipFire).value;
        // The rate about Y turns the view sideways and the rate about X up and down. FrameScale
        // doubles the step when a frame lasts twice as long, which keeps the speed the same.
        return new Vector2(-rate.Y, -rate.X) * inversion * sensitivity * SENSITIVITY_MODIFIER * ControllerPlayerInputHandler.FrameScale;
    }

    protected override void OnWake()
    {
        // Until this runs, inversion is zero and would cancel all look input.
        ReadSettings();
        Settings.gyroMode.Changed += OnSettingChanged;
        Settings.gyroInvertHorizontal.Changed += OnSettingChanged;
        Settings.gyroInvertVertical.Changed += OnSettingChanged;
    }

    protected override void OnDestroy()
    {
        Settings?.gyroMode.Changed -= OnSettingChanged;
        Settings?.gyroInvertHorizontal.Changed -= OnSettingChanged;
        Settings?.gyroInvertVertical.Changed -= OnSettingChanged;
    }

    private void OnSettingChanged<T>(T value) => ReadSettings();

    private void ReadSettings()
    {
        mode = Settings.gyroMode.value;
        inversion = new Vector2(Settings.gyroInvertHorizontal.value ? -1 : 1, Settings.gyroInvertVertical.value ? -1 : 1);
    }
}
