/*
 * Shows a graphics setup in the page's controls and saves what they hold. Show copies a setup into
 * each option and the preset button; Save goes the other way and gathers a new setup from them.
 * Choosing a preset or resetting therefore shows first and saves afterwards, while changing an
 * option marks the setup as custom and saves.
 */
using Quillbrook.UI;
using Tavrel.AimAssist.Settings;
using Tavrel.Managers;
using Tavrel.Rendering;

namespace Tavrel.UI;

/// <summary>Picks a graphics preset, or changes single options, which makes the setup a custom one.</summary>
public sealed partial class GraphicsWindow : Component, ICanResetToDefaults
{
    public const string CUSTOM_GRAPHICS_NAME = GraphicsSetup.CUSTOM_GRAPHICS_NAME;

    public readonly Signal<bool> onAntiAliasingSupportUpdate = new();

    private readonly GraphicsSetupManager graphicsManager = DependencyManager.Get<GraphicsSetupManager>();
    private readonly List<Option> options = [];
    private SelectionPopupButton presetDropdown = null!;

    private GraphicsPresetsDB Presets => graphicsManager.graphicsPresets;

    public void ResetToDefaults()
    {
        graphicsManager.ResetToDefault();
        Show(graphicsManager.GetCurrentSetup());
        Save();
    }

    protected override void OnWake()
    {
        // Nothing is selected yet; OnEnable names the current preset through Show.
        presetDropdown.PopulateOptions(Presets.Presets.Select(preset => preset.presetName), currentIndex: -1);
        presetDropdown.SelectionIndexChanged += OnPresetChosen;
    }

    protected override void OnEnable()
    {
        graphicsManager.Load();
        Show(graphicsManager.GetCurrentSetup());
        onAntiAliasingSupportUpdate.Invoke(ShaderQualityHandler.IsAntiAliasingSupported);
    }

    private void Show(GraphicsSetup setup)
    {
        options.ForEach(option => option.Show(setup));
        presetDropdown.SetCurrentOption(setup.presetName);
    }

    private void OnPresetChosen(int index)
    {
        // The button was filled from this same list, so its index fits here.
        Show(Presets.Presets[index]);
        Save();
    }

    private void OnOptionChanged()
    {
        // Comes before Save, which takes the setup's name from this button.
        presetDropdown.SetCurrentOption(CUSTOM_GRAPHICS_NAME);
        Save();
    }

    private void Save()
    {
        var name = presetDropdown.CurrentOption;
        // A fresh setup keeps the preset in the database unchanged. Shader quality has no control
        // on the page, so it is looked up by the preset's name.
        var setup = new GraphicsSetup { presetName = name, shaderQuality = Presets.GetShaderQuality(name) };
        options.ForEach(option => option.Store(setup));
        // Has to follow the loop, which fills the new setup from the controls.
        setup.msaa = setup.MSAA;
        graphicsManager.SaveChanges(setup);
    }

    /// <summary>Ties one control to one field of a setup.</summary>
    private sealed record Option(Action<GraphicsSetup> Show, Action<GraphicsSetup> Store);
}
