/*
 * Translates the on-screen controls into handler input, giving zero or false while no
 * TouchControlsManager exists.
 */
using Tavrel.Properties;

namespace Tavrel.Input;

/// <summary>Input from the on-screen controls, while there are any.</summary>
public sealed class TouchControlsPlayerInputHandler : BasePlayerInputHandler
{
    public const float MOD_SENSITIVITY_MULTIPLIER = 2;

    private readonly DependencyProperty<TouchControlsManager> touchControls = new();

    private TouchControlsManager? Controls => touchControls.Value;

    /// <summary>
    /// The stick's Y becomes forward movement on z, and the length is capped at 1 as the interface
    /// demands.
    /// </summary>
    public override Vector3 GetMoveInput() =>
        Controls?.GetMovementInput() is { } stick ? new Vector3(stick.X, 0, stick.Y).ClampLength(1) : Vector3.Zero;

    public override Vector2 GetLookInput()
    {
        if (Controls?.GetAimInput() is not { } drag)
            return Vector2.Zero;

        var sensitivity = (IsAiming ? Settings.sensitivityAdsList[ZoomIndex] : Settings.sensitivityHipFire).value;
        // Y is negated because the interface counts a downward turn as positive. With a
        // sensitivity of 1.5, a drag of (3, 2) gives (9, -6).
        return new Vector2(drag.X, -drag.Y) * MOD_SENSITIVITY_MULTIPLIER * sensitivity;
    }

    public override bool GetFireInputHeld() => Controls?.IsShooting() ?? false;
    public override bool GetSecondaryFireInputHeld() => Controls?.IsSecondaryShooting() ?? false;
    public override bool GetAimInputHeld() => Controls?.IsAiming() ?? false;
    public override bool GetReloadButtonDown() => Controls?.GetReloadInput() ?? false;
}
