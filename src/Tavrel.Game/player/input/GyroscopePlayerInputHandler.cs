using Tavrel;

/// <summary>Look input from a gamepad's gyroscope.</summary>
public sealed class GyroscopePlayerInputHandler : BasePlayerInputHandler
{
    public const float SENSITIVITY_MODIFIER = 0.018f;

    private bool IsActive => InputActions.EnabledMaps.HasFlag(InputMaps.Game) && Platform.IsFocused
        && (Settings.gyroMode.value == GyroscopeMode.ON || (Settings.gyroMode.value == GyroscopeMode.ON_WHILE_ADS && IsAiming));

    public override Vector2 GetLookInput()
    {
        if (Gamepads.WithGyroscope is not { RotationRate: var rate } || !IsActive)
            return Vector2.Zero;

        var sensitivity = (IsAiming ? Settings.gyroSensitivityAdsList[ZoomIndex] : Settings.gyroSensitivityHipFire).value;
        var look =
            new Vector2(Settings.gyroInvertHorizontal.value ? rate.Y : -rate.Y, Settings.gyroInvertVertical.value ? rate.X : -rate.X);
        return look * sensitivity * SENSITIVITY_MODIFIER * ControllerPlayerInputHandler.FrameScale;
    }
}
