namespace Tavrel.Rendering;

/// <summary>Sets the resolution at which the world is drawn, and its multisampling.</summary>
public static class RenderPipelineAssetHelper
{
    private const float WidthLimit = 1920;
    private const float HeightLimit = 1980;
    private const int MenuSamples = 2;
    private const int MostSamples = 8;

    public static void UpdateOptions(GraphicsSetup setup)
    {
        UpdateRenderScale(setup.resolutionScale);
        UpdateMSAA(setup, inMenu: false);
    }

    /// <summary>Native is the window's own resolution however large it is, since a smaller picture would blur the targets.</summary>
    public static void UpdateRenderScale(RenderScaleOptionQuality scale) =>
        RenderSettings.RenderScale = GetRenderScale(scale) * (scale == RenderScaleOptionQuality.Native ? 1 : GetFullHDClampMultiplier());

    public static void UpdateMSAA(GraphicsSetup? setup, bool inMenu) => RenderSettings.Samples = setup switch
    {
        _ when inMenu => MenuSamples,
        null => 1,
        { postProcessingEnabled: true } => MostSamples,
        _ => 1 << (int)setup.MSAA,
    };

    public static float GetRenderScale(RenderScaleOptionQuality option) => option switch
    {
        RenderScaleOptionQuality.Medium => 0.75f,
        RenderScaleOptionQuality.Low => 0.4f,
        _ => 1,
    };

    /// <summary>What brings a window that is larger than full HD down to about that size.</summary>
    public static float GetFullHDClampMultiplier() =>
        new[] { WidthLimit / Screen.Width, HeightLimit / Screen.Height }.Where(ratio => ratio < 1).DefaultIfEmpty(1).Average();
}
