/*
 * UpdateShaderQuality removes the keywords of all tiers before it adds the chosen one, such as
 * SHADER_CUSTOM_QUALITY_LOW, so that two tiers are never set together, and remembers the tier to
 * answer whether planar reflections are supported.
 */
namespace Tavrel.Rendering;

/// <summary>Chooses the shaders' tier, by a keyword for each.</summary>
public static class ShaderQualityHandler
{
    private const string KeywordPrefix = "SHADER_CUSTOM_QUALITY_";

    private static ShaderQuality current = ShaderQuality.HIGH;

    static ShaderQualityHandler() => StaticState.OnReset(() => current = ShaderQuality.HIGH);

    public static bool IsAntiAliasingSupported => true;

    public static bool IsShadersSupportsPlanarReflections => current != ShaderQuality.LOW;

    public static void UpdateShaderQuality(ShaderQuality quality)
    {
        RenderSettings.Keywords.ExceptWith(Enum.GetNames<ShaderQuality>().Select(tier => KeywordPrefix + tier));
        RenderSettings.Keywords.Add(KeywordPrefix + quality);
        current = quality;
    }
}
