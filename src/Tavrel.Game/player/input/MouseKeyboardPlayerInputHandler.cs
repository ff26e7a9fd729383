namespace Tavrel.Input;

/// <summary>Input from the captured mouse and the keyboard. The turn depends on the counts alone, never on the frame's length.</summary>
public sealed class MouseKeyboardPlayerInputHandler() : ActionPlayerInputHandler(InputDevices.Mouse | InputDevices.Keyboard)
{
    public const float MOUSE_SENSITIVITY_MULTIPLIER = 1;

    protected override bool IsDeviceActive => Mouse.IsCaptured;

    protected override Vector2 LookScale =>
        MOUSE_SENSITIVITY_MULTIPLIER
            * (IsAiming ? new Vector2(Settings.horizontalGamepadSensitivityAds[ZoomIndex].value) : HipFireSensitivity);
}
