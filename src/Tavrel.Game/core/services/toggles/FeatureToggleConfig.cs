namespace Tavrel.FeatureToggle.Config;

/// <summary>The switch of one feature.</summary>
public sealed class ToggleableFeatureConfig
{
    public string Feature = "";
    public bool IsEnabled;
}

/// <summary>Which features this build offers. One that is not listed is on.</summary>
public sealed class FeatureToggleConfig : DataAsset
{
    public List<ToggleableFeatureConfig> toggleableFeatures = [];
}
