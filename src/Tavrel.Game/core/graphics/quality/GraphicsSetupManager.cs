/*
 * Holds one current setup, which comes from the save record, a preset or the benchmark's result,
 * and pushes it to the renderer through UpdateGameSettings. Enabling finds the presets first,
 * since loading may fall back on them, then loads and applies the setup. Loading and choosing a
 * preset only change the value in memory; SaveChanges is the path that stores it, applies it and
 * tells listeners. The saved setup, the preferred preset's name and the benchmark's result are
 * three separate stored values.
 */
using Tavrel.Properties;
using Tavrel.SaveSystem;

namespace Tavrel.Rendering;

/// <summary>Keeps the graphics options in the save record, and puts them into force.</summary>
public sealed class GraphicsSetupManager : Component
{
    public const string GRAPHICS_PRESET = SaveDataService.GRAPHICS_PRESET_KEY;
    public const string CURRENT_SETUP = SaveDataService.CURRENTSETUP_KEY;
    public const string GRAPHICS_BENCHMARK_PRESET = "Graphics_Benchmark";
    public const string DEFAULT_PRESET = "Medium";
    public const string PRESETS_DB_PATH = "GraphicsPresets";
    public const int MAX_TEXTURE_QUALITY = 3;

    private const int SmallestShadowMap = 512;

    private readonly SaveDataProperty<string> preferedPreset = new(GRAPHICS_PRESET, DEFAULT_PRESET);
    private readonly SaveDataProperty<GraphicsSetup> graphicsSetup = new(CURRENT_SETUP, new GraphicsSetup());
    private readonly PreferencesStoredProperty<string> benchmarkSetup = new(GRAPHICS_BENCHMARK_PRESET, DEFAULT_PRESET);
    private readonly EventAggregatorProperty eventAggregator = new();
    /// <summary>
    /// Remembered apart from HasSetup, which turns true as soon as Load falls back on a preset;
    /// NeedsBenchmark would otherwise miss that nothing was saved.
    /// </summary>
    private bool hasSavedSetup;

    public GraphicsPresetsDB graphicsPresets { get; private set; } = null!;

    /// <summary>True until this machine has been measured or the player has chosen for themselves.</summary>
    public bool NeedsBenchmark => !hasSavedSetup && !PlayerPreferencesExtended.HasKey(GRAPHICS_BENCHMARK_PRESET);

    /// <summary>
    /// A new GraphicsSetup has an empty name, which counts as no setup, as null does.
    /// </summary>
    private bool HasSetup => graphicsSetup.value is { presetName.Length: > 0 };

    public static bool IsVFXTypeEnabled(VfxType type, GraphicsSetup setup) => type switch
    {
        VfxType.WeaponBulletTrace => setup.weaponBulletTraceEnabled,
        VfxType.WeaponMuzzleFlash => setup.weaponMuzzleFlashEnabled,
        VfxType.WeaponMuzzleSmoke => setup.weaponMuzzleSmokeEnabled,
        VfxType.WeaponShellEjection => setup.weaponShellEjectionEnabled,
        VfxType.BulletHitMarks => setup.bulletHitMarksEnabled,
        VfxType.BulletHitSparks => setup.bulletHitSparksEnabled,
        VfxType.TargetDestructionFX => setup.targetDestructionFXEnabled,
        _ => false,
    };

    public static bool IsAnyVFXTypeEnabledInList(ReadOnlySpan<VfxType> types, GraphicsSetup setup)
    {
        foreach (var type in types)
        {
            if (IsVFXTypeEnabled(type, setup))
                return true;
        }

        return false;
    }

    public GraphicsSetup GetCurrentSetup() => graphicsSetup.value;

    /// <summary>Reads the options from the save record. A record without any takes the benchmark's preset.</summary>
    public void Load()
    {
        preferedPreset.LoadValue();
        graphicsSetup.LoadValue();
        hasSavedSetup = HasSetup;
        if (!hasSavedSetup)
            LoadPreferredSetup(benchmarkSetup.value);
    }

    /// <summary>Gives an empty preferred preset the name of the current setup. Returns whether it was empty.</summary>
    public bool UpdateGraphicsPreset()
    {
        if (!string.IsNullOrEmpty(preferedPreset.value))
            return false;

        preferedPreset.value = GetCurrentSetup().presetName;
        return true;
    }

    /// <summary>Makes a preset, or the saved setup for "Custom", the current one. It is neither saved nor applied.</summary>
    public void LoadPreferredSetup(string presetName)
    {
        // A preset is copied, so that changes to the current setup leave the one in the database
        // alone; an unknown name gives Medium.
        if (presetName == GraphicsSetup.CUSTOM_GRAPHICS_NAME)
            graphicsSetup.LoadValue();
        else
            graphicsSetup.value = (graphicsPresets.Find(presetName) ?? graphicsPresets.Find(DEFAULT_PRESET)!) with { };

        // Custom with nothing saved leaves the name empty. The reset then finds Medium by its
        // name, so the second call passes this test and the recursion ends.
        if (!HasSetup)
            ResetToDefault();
    }

    public void ResetToDefault() => LoadPreferredSetup(DEFAULT_PRESET);

    public void SaveBenchmarkSetup(string presetName)
    {
        benchmarkSetup.value = presetName;

        // The default is stored too: the key is what says that the machine has been measured.
        benchmarkSetup.ForceSave();
    }

    public void SaveChanges(GraphicsSetup setup)
    {
        (graphicsSetup.value, preferedPreset.value, hasSavedSetup) = (setup, setup.presetName, true);
        graphicsSetup.Save();
        preferedPreset.Save();
        // In force before the event goes out, since listeners such as ForceEnablePostProcessing
        // read the state that this sets.
        UpdateGameSettings();
        eventAggregator.Value.Invoke(new GraphicOptionsUpdatedEvent());
    }

    public void UpdateGameSettings()
    {
        var setup = GetCurrentSetup();
        // The limit runs against the quality: Ultra is 3 and gives 0, Low is 0 and gives 3.
        RenderSettings.TextureMipLimit = MAX_TEXTURE_QUALITY - (int)setup.textureQuality;
        RenderPipelineExtensions.MainLightCastShadows = setup.shadowsEnabled;
        // High gives 2048, Medium 1024, and Low or no shadows 512.
        RenderPipelineExtensions.MainLightShadowResolution = (setup.shadowsEnabled, setup.shadowsQuality) switch
        {
            (true, GraphicalOptionQuality.High) => SmallestShadowMap * 4,
            (true, GraphicalOptionQuality.Medium) => SmallestShadowMap * 2,
            _ => SmallestShadowMap,
        };
        RenderPipelineAssetHelper.UpdateOptions(setup);
        PostProcessingUpdater.UpdatePostProcessing(graphicsPresets.PostProcessingAsset, setup);
        ShaderQualityHandler.UpdateShaderQuality(setup.shaderQuality);
    }

    protected override void OnEnable()
    {
        graphicsPresets = Assets.Require<GraphicsPresetsDB>(PRESETS_DB_PATH);
        Load();
        // An empty preferred name takes that of the setup just loaded, and the setup is then
        // loaded again by that name.
        if (UpdateGraphicsPreset())
            LoadPreferredSetup(preferedPreset.value);
        UpdateGameSettings();
        // Every scale but Native depends on the window's size, so it is worked out again.
        Screen.Resized += OnResized;
    }

    protected override void OnDisable() => Screen.Resized -= OnResized;

    private void OnResized() => RenderPipelineAssetHelper.UpdateRenderScale(GetCurrentSetup().resolutionScale);
}
