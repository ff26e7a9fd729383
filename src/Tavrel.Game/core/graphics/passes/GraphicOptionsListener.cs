using Tavrel.Tasks;

namespace Tavrel.Rendering;

/// <summary>Listens for changes of the graphics options while it is enabled.</summary>
public abstract class GraphicOptionsListener : Component
{
    private readonly EventListeners listeners = new();

    protected abstract void OnOptionsUpdated();

    protected override void OnEnable() => listeners.Add<GraphicOptionsUpdatedEvent>(_ => OnOptionsUpdated());

    protected override void OnDisable() => listeners.Clear();
}

/// <summary>Follows the graphics options for a camera. None of them is set camera by camera, so it has nothing to change.</summary>
public sealed class CameraRenderingUpdater : GraphicOptionsListener
{
    public void UpdateCameraRendering() { }

    protected override void OnOptionsUpdated() => UpdateCameraRendering();
}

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
