/*
 * Answers feature queries from the list in the toggle asset. The cheat call writes to that same
 * list, so a switched feature shows in the next query.
 */
using Tavrel.FeatureToggle.Cheats;
using Tavrel.FeatureToggle.Config;

namespace Tavrel.FeatureToggle.Services;

/// <summary>Tells whether a feature is on offer.</summary>
public interface IFeatureToggleService
{
    bool IsFeatureEnabled(string name);
}

/// <summary>The feature switches of the toggle asset. Names ignore case.</summary>
public sealed class FeatureToggleService(FeatureToggleConfig config) : IFeatureToggleService, IFeatureToggleCheats
{
    public bool IsFeatureEnabled(string name) => Find(name)?.IsEnabled ?? true;

    public void SetFeatureToggleCheat(string name, bool isToggled)
    {
        // Adding an entry when none matches is what lets an unlisted feature, on by default, be
        // turned off.
        if (Find(name) is { } toggle)
            toggle.IsEnabled = isToggled;
        else
            config.toggleableFeatures.Add(new ToggleableFeatureConfig { Feature = name, IsEnabled = isToggled });
    }

    private ToggleableFeatureConfig? Find(string name) =>
        config.toggleableFeatures.Find(toggle => string.Equals(toggle.Feature, name, StringComparison.InvariantCultureIgnoreCase));
}
