namespace Tavrel.Rendering;

/// <summary>The graphics presets, and the frame rates that the benchmark asks of one.</summary>
public sealed class GraphicsPresetsDB : DataAsset
{
    public ShaderQuality customPresetShaderQuality = ShaderQuality.MEDIUM;
    public int customPresetMainMenuFPS = 30;

    public int MinBenchmarkFPS60 { get; init; } = 50;
    public int MinBenchmarkFPS120 { get; init; } = 100;

    /// <summary>From the least to the most demanding.</summary>
    public GraphicsSetup[] Presets { get; init; } = [];

    public PostProcessing PostProcessingAsset => RenderSettings.PostProcessing;

    public GraphicsSetup? Find(string? presetName) => Array.Find(Presets, preset => preset.presetName == presetName);

    public ShaderQuality GetShaderQuality(string presetName) => Find(presetName)?.shaderQuality ?? customPresetShaderQuality;

    public int GetUIFPS(string presetName) => Find(presetName)?.mainMenuFPS ?? customPresetMainMenuFPS;

    /// <summary>The preset known to suit this machine. None is known, so every machine is measured.</summary>
    public string GetDefaultPreset() => "";
}
