namespace Tavrel.PlayerSettings;

/// <summary>Defaults that depend on the device or stand apart from a section; the others stand beside their settings.</summary>
public static class DefaultPrefs
{
    public const float FieldOfView = 70;
    public const int MouseCounts = 800;
    public const float TargetMetalic = 0;
    public const float TargetSmoothness = 0.387f;
    public const bool SyncedLocalDB = false;
    public const float grayboxSecondaryR = 1, grayboxSecondaryG = 1, grayboxSecondaryB = 1;
    public const bool IsNotificationFeedUnmuted = true;

    // The renderer does not measure the graphics card, so an ordinary one is assumed.
    private static int ShaderLevel => 45;
    private static int GraphicsMegabytes => 4096;

    public static int ScreenWidth => Screen.Width;
    public static int ScreenHeight => Screen.Height;
    public static int RefreshRate => Screen.RefreshRate;
    public static string GraphicsQuality => ShaderLevel > 44 ? "Fantastic" : "Fastest";
    public static int GraphicsQualityIndex => ShaderLevel > 44 ? 5 : 0;

    public static int MaxQueuedFrames => GraphicsMegabytes switch
    {
        <= 1024 => 3,
        <= 5120 => 2,
        _ => 1,
    };
}
