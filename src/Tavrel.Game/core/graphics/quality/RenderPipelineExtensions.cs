namespace Tavrel.Rendering;

/// <summary>The renderer's settings for the shadows of the sun, its only light that casts any.</summary>
public static class RenderPipelineExtensions
{
    public static bool MainLightCastShadows
    {
        get => RenderSettings.Shadows;
        set => RenderSettings.Shadows = value;
    }

    public static int MainLightShadowResolution
    {
        get => RenderSettings.ShadowMapSize;
        set => RenderSettings.ShadowMapSize = value;
    }

    public static bool SoftShadowsEnabled
    {
        get => RenderSettings.SoftShadows;
        set => RenderSettings.SoftShadows = value;
    }
}
