namespace Tavrel.Input;

/// <summary>Input from gamepads.</summary>
public sealed class ControllerPlayerInputHandler() : ActionPlayerInputHandler(InputDevices.Gamepad)
{
    /// <summary>The frame, in seconds, for which all speeds "per frame" are tuned.</summary>
    public const float DEFAULT_FRAME_LENGTH = 0.01666f;

    /// <summary>How many such frames this one lasts.</summary>
    public static float FrameScale => Time.Delta / DEFAULT_FRAME_LENGTH;

    protected override bool IsDeviceActive => Gamepads.All.Count > 0;

    protected override Vector2 LookScale => FrameScale * (IsAiming ? AimingSensitivity : HipFireSensitivity)
        * new Vector2(GameSettings.defaultControllerYawSensitivity, GameSettings.defaultControllerPitchSensitivity);

    private Vector2 AimingSensitivity =>
        new(Settings.horizontalGamepadSensitivityAds[ZoomIndex].value, Settings.verticalGamepadSensitivityAds[ZoomIndex].value);
}
