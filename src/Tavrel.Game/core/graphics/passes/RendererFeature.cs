namespace Tavrel.Rendering;

/// <summary>Extra drawing that can be switched into the renderer and out again.</summary>
public abstract class RendererFeature(string name)
{
    public string Name => name;
    public bool IsActive { get; private set; }

    public void SetActive(bool active)
    {
        IsActive = active;
        Create();
    }

    /// <summary>Brings the renderer into line with the feature as it is now.</summary>
    public abstract void Create();
}

/// <summary>Which layers are drawn once more, and with what.</summary>
public sealed class RenderObjectsSettings
{
    public int layerMask = Layers.All;
    public Material? overrideMaterial;
}

/// <summary>Draws some meshes once more with another material.</summary>
public sealed class RenderObjects() : RendererFeature(nameof(RenderObjects))
{
    public RenderObjectsSettings settings = new();

    public override void Create() =>
        (RenderSettings.OverrideMaterial, RenderSettings.OverrideMask) = (IsActive ? settings.overrideMaterial : null, settings.layerMask);
}
