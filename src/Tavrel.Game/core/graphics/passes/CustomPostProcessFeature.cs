namespace Tavrel.Rendering;

/// <summary>Runs the main camera's picture through a list of materials, before the post-processing.</summary>
public sealed class CustomPostProcessFeature(string name) : RendererFeature(name)
{
    public Material[]? postProcessMaterials;

    private CustomPostProcessRenderPass? renderPass;

    public override void Create()
    {
        renderPass?.FrameCleanup();
        renderPass = new(Name, postProcessMaterials ?? []);
        if (IsActive)
            renderPass.Execute();
    }
}
