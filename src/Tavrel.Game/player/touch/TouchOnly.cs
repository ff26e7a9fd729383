namespace Tavrel.UI;

/// <summary>Keeps on-screen controls out of sight until the player uses the touch screen.</summary>
public sealed class TouchOnly : Component
{
    private OpacityGroup group = null!;

    protected override void OnWake()
    {
        group = Node.GetOrAdd<OpacityGroup>();
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        group.Alpha = Touches.AreInUse ? 1 : 0;

        // A captured mouse clicks nothing, so the hidden controls can wait for the very first touch.
        group.BlocksPointer = Touches.AreInUse || Mouse.IsCaptured;
    }
}
