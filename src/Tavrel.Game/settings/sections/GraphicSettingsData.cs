/*
 * Holds the screen mode, frame limits, quality level and effect switches. The quality is stored
 * twice, as a level and as an index, and CurrentGraphicsQuality sets both so that they agree.
 * Migrate lets the base class take over the simple settings and then reads the old quality name,
 * which goes through ParseQuality and that same property.
 */
namespace Tavrel.PlayerSettings;

/// <summary>Screen mode, frame limits and effects.</summary>
public sealed class GraphicSettingsData : SettingsSection
{
    [Setting("screenHeight", "ScreenHeight")] public int ScreenHeight { get; set; } = DefaultPrefs.ScreenHeight;
    [Setting("screenWidth", "ScreenWidth")] public int ScreenWidth { get; set; } = DefaultPrefs.ScreenWidth;
    [Setting("refreshRate", "RefreshRate")] public int RefreshRate { get; set; } = DefaultPrefs.RefreshRate;
    [Setting("displayMode", "DisplayMode")] public int DisplayMode { get; set; } = 1;
    [Setting("selectedDisplay")] public string SelectedDisplay { get; set; } = "";
    [Setting("fullscreen", "Fullscreen")] public bool Fullscreen { get; set; } = true;
    [Setting("displayStretchingRatio", PreferenceKeys.DisplayStretchingRatio)] public string DisplayStretchingRatio { get; set; } = "Off";
    [Setting("maxQueuedFrames", "MaxQueuedFrames")] public int MaxQueuedFrames { get; set; } = DefaultPrefs.MaxQueuedFrames;
    [Setting("useMaxFPS", "UseMaxFPS")] public bool UseMaxFPS { get; set; }
    [Setting("fPSLimit", "TargetFPS")] public int FPSLimit { get; set; } = 300;
    [Setting("fPSLimitUI")] public int FPSLimitUI { get; set; } = 60;
    /// <summary>
    /// Set this through CurrentGraphicsQuality; assigning it directly leaves GraphicsQuality
    /// behind.
    /// </summary>
    [Setting("graphicsQualityIndex")] public int GraphicsQualityIndex { get; set; } = DefaultPrefs.GraphicsQualityIndex;
    [Setting("graphicsQuality")] public GraphicsQuality GraphicsQuality { get; set; } = ParseQuality(DefaultPrefs.GraphicsQuality);
    [Setting("postProcessingFX", "DoPost")] public bool PostProcessingFX { get; set; }
    [Setting("muzzleFlashFX", "MuzzleFlash")] public bool MuzzleFlashFX { get; set; }
    [Setting("shellCasingFX", "ShellCasings")] public bool ShellCasingFX { get; set; }
    [Setting("bulletImpactFX", "ImpactFX")] public bool BulletImpactFX { get; set; }
    [Setting("playerDamageFX", "PlayerDamageFX")] public bool PlayerDamageFX { get; set; } = true;
    [Setting("targetDestructionFX", "DeathFX")] public bool TargetDestructionFX { get; set; }
    [Setting("dropdownPosition", "DropdownPosition")] public int DropdownPosition { get; set; }

    public GraphicsQuality CurrentGraphicsQuality
    {
        get => GraphicsQuality;
        // Fantastic, for example, is stored with index 5.
        set => (GraphicsQuality, GraphicsQualityIndex) = (value, (int)value);
    }

    /// <summary>
    /// Turns an index into a level: 5 gives Fantastic, while 6 or -1 has no level, is logged and
    /// gives Fastest.
    /// </summary>
    public static GraphicsQuality GetGraphicsQualityFromInt(int value)
    {
        if (Enum.IsDefined((GraphicsQuality)value))
            return (GraphicsQuality)value;

        Log.Error("Graphics Quality Settings error! Default to Fastest");
        return GraphicsQuality.Fastest;
    }

    internal override void Migrate()
    {
        base.Migrate();
        // The empty fallback tells a missing preference from a stored one, so without an old name
        // the current level stays. A stored "Good" sets the level and index 3.
        if (PlayerSettingsData.MigratePreferenceStringValue("GraphicsQuality", "") is { Length: > 0 } name)
            CurrentGraphicsQuality = ParseQuality(name);
    }

    /// <summary>
    /// An unknown name gives the zero level, Fastest, without a log entry. Case matters, so "good"
    /// is unknown.
    /// </summary>
    private static GraphicsQuality ParseQuality(string name) => Enum.TryParse(name, out GraphicsQuality quality) ? quality : default;
}

/// <summary>The quality levels of the settings file.</summary>
public enum GraphicsQuality
{
    /// <summary>
    /// Both the level and its index are stored as numbers, so a level inserted in the middle would
    /// change the meaning of existing files.
    /// </summary>
    Fastest,
    Fast,
    Simple,
    Good,
    Beautiful,
    Fantastic,
}
