namespace Tavrel.Engine;

/// <summary>How the renderer draws the world. The canvas is always drawn at the window's full resolution.</summary>
public static class RenderSettings
{
    /// <summary>Lights each vertex and takes one shadow sample. Without a keyword the renderer does as for "HIGH".</summary>
    public const string LowQualityKeyword = "SHADER_CUSTOM_QUALITY_LOW";

    /// <summary>Lights each pixel and softens shadows a little. "HIGH" softens them more, and adds a rim to glossy things.</summary>
    public const string MediumQualityKeyword = "SHADER_CUSTOM_QUALITY_MEDIUM";

    static RenderSettings()
    {
        Reset();
        StaticState.OnReset(Reset);
    }

    public static float RenderScale { get; set; }

    /// <summary>1, 2, 4 or 8. The renderer uses as many as the driver has.</summary>
    public static int Samples { get; set; }

    /// <summary>How many of a texture's largest sizes are skipped, 0 to 3. It softens grid lines as well.</summary>
    public static int TextureMipLimit { get; set; }

    public static bool Shadows { get; set; }
    public static bool SoftShadows { get; set; }
    public static int ShadowMapSize { get; set; }
    public static HashSet<string> Keywords { get; } = [];

    /// <summary>Vectors and colours that full-screen passes get as uniforms of that name.</summary>
    public static Dictionary<string, Vector4> Globals { get; } = [];

    /// <summary>
    /// Materials with a <see cref="Material.Shader"/>. The main camera's picture goes through each, before post-processing.
    /// </summary>
    public static List<Material> ScreenPasses { get; } = [];

    /// <summary>When set, the meshes on <see cref="OverrideMask"/> are drawn once more with it.</summary>
    public static Material? OverrideMaterial { get; set; }

    public static int OverrideMask { get; set; }
    public static PostProcessing PostProcessing { get; private set; } = null!;

    private static void Reset()
    {
        (RenderScale, Samples, TextureMipLimit, Shadows, SoftShadows, ShadowMapSize) = (1, 4, 0, true, true, 2048);
        (OverrideMaterial, OverrideMask, PostProcessing) = (null, Layers.All, new());
        Keywords.Clear();
        Globals.Clear();
        ScreenPasses.Clear();
    }
}

public enum BlurKind { None, Masked, Full }

/// <summary>The effects on the finished picture of the world. None applies unless <see cref="IsActive"/>.</summary>
public sealed class PostProcessing
{
    public bool IsActive { get; set; }

    /// <summary>In a menu only the blur and the vignette apply.</summary>
    public bool InMenu { get; set; }

    public bool Bloom { get; set; }
    public bool ChromaticAberration { get; set; }
    public bool Vignette { get; set; }

    /// <summary>Sharpens the picture.</summary>
    public bool ImageFilter { get; set; }

    public bool ColorLookup { get; set; }

    /// <summary>256 by 16: red runs along each of 16 tiles, green up, and blue from tile to tile.</summary>
    public Texture? LookupTable { get; set; }

    public BlurKind Blur { get; set; }

    /// <summary>A square as high as the screen, in its middle. Where it is white, and beyond it, the picture is blurred.</summary>
    public Texture? BlurMask { get; set; }
}
