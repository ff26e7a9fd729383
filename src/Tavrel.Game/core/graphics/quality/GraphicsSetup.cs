namespace Tavrel.Rendering;

public enum TexturesQuality { Low, Medium, High, Ultra }

public enum GraphicalOptionQuality { Low, Medium, High }

public enum RenderScaleOptionQuality { Native, Medium, Low }

public enum MSAntiAliasingQuality { Off, _2x, _4x, _8x }

public enum ShaderQuality { LOW, MEDIUM, HIGH }

/// <summary>The player's graphics options: a copy of a preset, or their own choice under the name "Custom".</summary>
public sealed record GraphicsSetup
{
    public const string CUSTOM_GRAPHICS_NAME = "Custom";

    public string presetName = "";
    public TexturesQuality textureQuality;
    public bool shadowsEnabled;
    public GraphicalOptionQuality shadowsQuality;
    public RenderScaleOptionQuality resolutionScale;

    /// <summary>Counts only while post-processing is off.</summary>
    public MSAntiAliasingQuality msaa;

    public ShaderQuality shaderQuality;
    public bool weaponShellEjectionEnabled;
    public bool weaponBulletTraceEnabled;
    public bool weaponMuzzleFlashEnabled;
    public bool weaponMuzzleSmokeEnabled;
    public bool bulletHitMarksEnabled;
    public bool bulletHitSparksEnabled;
    public bool targetDestructionFXEnabled;
    public int mainMenuFPS = 60;
    public bool postProcessingEnabled;
    public bool bloom;
    public bool chromaticAbberation;
    public bool vignette;
    public bool lut;
    public bool imageFilter;

    [Newtonsoft.Json.JsonIgnore]
    public MSAntiAliasingQuality MSAA => ShaderQualityHandler.IsAntiAliasingSupported ? msaa : MSAntiAliasingQuality.Off;
}

/// <summary>The player has saved other graphics options, and they are in force.</summary>
public sealed class GraphicOptionsUpdatedEvent : EventArgs;
