/*
 * Fills a scrolling grid with one row for each toggleable feature when the screen starts. The
 * state is read once through the service and later flips are written through the cheats, so a
 * feature changed elsewhere does not update a row that already exists.
 */
using Tavrel.FeatureToggle.Cheats;
using Tavrel.FeatureToggle.Entities;
using Tavrel.FeatureToggle.Services;
using Tavrel.Managers;
using Tavrel.UI;

namespace Tavrel.Debugging;

/// <summary>Switches features on and off for this run.</summary>
public sealed class FeatureTogglesDebugScreen : Component
{
    private readonly IFeatureToggleService featureToggleService = DependencyManager.Get<IFeatureToggleService>();
    private readonly IFeatureToggleCheats featureToggleCheats = DependencyManager.Get<IFeatureToggleCheats>();
    private Node featureToggleOptionsContainer = null!;

    public static Template<FeatureTogglesDebugScreen> Template { get; } = new(screen =>
        Kit.Scroll(Kit.Grid(Sizes.SidePanel).As(out screen.featureToggleOptionsContainer)));

    protected override void OnStart()
    {
        foreach (var feature in ToggleableFeature.All)
        {
            var row = FeatureToggleDebugOption.Template.Instantiate(featureToggleOptionsContainer);
            (row.FeatureName, row.IsToggleEnabled) = (feature, featureToggleService.IsFeatureEnabled(feature));
            // Attached after the row has its initial state, so that filling the row cannot reach
            // the cheat.
            row.FeatureEnabledToggle.ValueChanged.AddListener(isOn => featureToggleCheats.SetFeatureToggleCheat(feature, isOn));
        }
    }
}
