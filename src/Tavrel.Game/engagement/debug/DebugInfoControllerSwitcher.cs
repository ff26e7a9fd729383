namespace Tavrel.Debugging;

/// <summary>Keeps the frame-rate overlay on its node switched off, whatever is asked of it.</summary>
public sealed class DebugInfoControllerSwitcher : Component
{
    public void OnShowDebugInfoChanged(bool _) => SwitchOff();

    public void OnShowFrameRateChanged(bool _) => SwitchOff();

    protected override void OnStart() => SwitchOff();

    private void SwitchOff() => Node.Require<FrameRateOverlay>().Enabled = false;
}
