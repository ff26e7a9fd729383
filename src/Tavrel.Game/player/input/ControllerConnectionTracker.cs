namespace Tavrel.Input;

/// <summary>Shows the name of the first connected gamepad.</summary>
public sealed class ControllerConnectionTracker : Component
{
    public Label status = null!;

    protected override void OnUpdate() => status.Text = Gamepads.All is [var pad, ..] ? pad.Name : "None";
}
