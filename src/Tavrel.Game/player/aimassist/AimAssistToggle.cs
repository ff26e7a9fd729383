using Tavrel.AimAssist;

namespace AimAssist;

/// <summary>A tuning aid: the space bar switches aim assist on and off. Space also jumps, so the avatar does not carry it.</summary>
public sealed class AimAssistToggle : Component
{
    private AimAssistManager aimAssistManager = null!;

    protected override void OnWake() => aimAssistManager = Node.Get<AimAssistManager>()!;

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Space))
            aimAssistManager.Enabled = !aimAssistManager.Enabled;
    }
}
