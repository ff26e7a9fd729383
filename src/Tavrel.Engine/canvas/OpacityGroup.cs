namespace Tavrel.Engine.UI;

/// <summary>Fades, locks or hides from the pointer a node and everything under it.</summary>
public sealed class OpacityGroup : Component
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;
    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;
}
