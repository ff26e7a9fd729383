namespace Tavrel.Rendering;

/// <summary>Hands its materials to the renderer, which draws through them in order until they are taken back.</summary>
public sealed record CustomPostProcessRenderPass(string profilingName, Material[] materials)
{
    public void Execute() => RenderSettings.ScreenPasses.AddRange(materials);

    public void FrameCleanup() => RenderSettings.ScreenPasses.RemoveAll(materials.Contains);
}
