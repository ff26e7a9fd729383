namespace Tools;

/// <summary>Hides its node on waking, in every build.</summary>
public sealed class DebugPanel : Component
{
    protected override void OnWake() => Node.SetActive(false);
}
