/*
 * Builds one debug row, a label beside a switch, and passes reads and writes of its name and state
 * straight to those two controls, so the row keeps no copy that could drift from what is shown.
 */
using Tavrel.UI;

namespace Tavrel.Debugging;

/// <summary>One feature's name and switch.</summary>
public sealed class FeatureToggleDebugOption : Component
{
    private Label textFeatureName = null!;
    private Toggle toggleFeatureEnabled = null!;

    public static Template<FeatureToggleDebugOption> Template { get; } = new(option =>
        Kit.Item(Kit.Label(out option.textFeatureName, TextStyle.Strong).Grow(), Kit.Switch(out option.toggleFeatureEnabled)));

    public string FeatureName { get => textFeatureName.Text; set => textFeatureName.Text = value; }
    public bool IsToggleEnabled { get => toggleFeatureEnabled.IsOn; set => toggleFeatureEnabled.IsOn = value; }
    public Toggle FeatureEnabledToggle => toggleFeatureEnabled;
}
