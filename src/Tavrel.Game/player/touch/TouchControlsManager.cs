/*
 * Offers the state of the on-screen controls as plain values to be polled. The template assigns
 * the fields, and the instance can be found through DependencyManager only while it is enabled.
 */
using Tavrel.Managers;
using Tavrel.UI;

namespace Tavrel.Input;

/// <summary>Gathers the drill's on-screen controls for the touch input handler.</summary>
public sealed partial class TouchControlsManager : Component
{
    public FixedJoystick movementJoystick = null!;
    public TouchScreenVirtualJoystick[] aimJoysticks = [];
    public TouchButton reloadButton = null!;
    public TouchClickableJoystick fireButton = null!;
    public TouchButton secondaryFireButton = null!;
    public TouchClickableJoystick aimButton = null!;

    public Vector2 GetMovementInput() => movementJoystick.Direction;

    /// <summary>
    /// An idle joystick adds zero, so a thumb on the look area at 0.02 and a drag on the fire
    /// button at 0.01 turn the view by 0.03.
    /// </summary>
    public Vector2 GetAimInput()
    {
        var sum = Vector2.Zero;
        foreach (var joystick in aimJoysticks)
            sum += joystick.Direction;
        return sum;
    }

    public bool IsShooting() => fireButton.IsHeldDown;
    public bool IsSecondaryShooting() => secondaryFireButton.IsHeldDown;
    public bool IsAiming() => aimButton.IsHeldDown;
    public bool GetReloadInput() => reloadButton.IsHeldDown;

    protected override void OnEnable() => DependencyManager.AddInstance(this);

    protected override void OnDisable() => DependencyManager.Remove<TouchControlsManager>();
}
