/*
 * Listens from start to destruction for the crosshair entering and leaving targets, and switches
 * one renderer between two materials.
 */
namespace Tavrel.Tasks.Targets;

/// <summary>Swaps a material while the crosshair rests on this node's own collider.</summary>
public sealed class HoverColoring : Component
{
    public MeshRenderer targetRenderer = null!;
    public Material hoverMaterial = null!;
    public Material defaultMaterial = null!;

    private readonly EventListeners listeners = new();

    protected override void OnStart()
    {
        listeners.Add<TargetAimInEvent>(OnHoverIn);
        listeners.Add<TargetAimOutEvent>(OnHoverOut);
    }

    protected override void OnDestroy() => listeners.Clear();

    private void OnHoverIn(TargetAimInEvent aim)
    {
        // The event names the node that was aimed at and reaches the listeners of other targets
        // too, so each must check that it is meant.
        if (aim.target == Node)
            targetRenderer.Material = hoverMaterial;
    }

    private void OnHoverOut(TargetAimOutEvent aim)
    {
        if (aim.target == Node)
            targetRenderer.Material = defaultMaterial;
    }
}
