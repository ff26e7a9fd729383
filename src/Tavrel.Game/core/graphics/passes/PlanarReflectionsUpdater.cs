namespace Tavrel.Rendering;

/// <summary>Keeps a mirroring surface hidden: no setup shows planar reflections.</summary>
public sealed class PlanarReflectionsUpdater : GraphicOptionsListener
{
    public MeshRenderer planarReflections = null!;

    public void UpdatePlanarReflections() => planarReflections.Enabled = false;

    protected override void OnOptionsUpdated() => UpdatePlanarReflections();

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdatePlanarReflections();
    }
}
