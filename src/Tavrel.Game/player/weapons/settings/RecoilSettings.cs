using Newtonsoft.Json;
using Tavrel.Managers;

namespace Tavrel.Weapons;

/// <summary>The recoil of one shooting mode: a random kick, or a pattern that the player drew.</summary>
public sealed class RecoilSettings
{
    public bool isRecoilEnable;
    public bool isDefault;
    public DefaultRecoilSettings defaultRecoilSettings = new();
    public string? customRecoilPatternName;

    private CustomRecoilPattern? customRecoilPattern;

    public RecoilSettings()
    {
    }

    /// <summary>The copy shares the source's strengths and looks its pattern up afresh.</summary>
    public RecoilSettings(RecoilSettings source)
    {
        isRecoilEnable = source.isRecoilEnable;
        isDefault = source.isDefault;
        customRecoilPatternName = source.customRecoilPatternName;
        defaultRecoilSettings = source.defaultRecoilSettings;
    }

    [JsonIgnore]
    public string? Name => customRecoilPatternName;

    [JsonIgnore]
    public CustomRecoilPattern? CustomRecoilPattern
    {
        get => customRecoilPattern ??= FindPattern(customRecoilPatternName);
        set => customRecoilPattern = value;
    }

    private static CustomRecoilPattern? FindPattern(string? name) =>
        DependencyManager.Get<CustomRecoilPatternsManager>()?.CustomRecoilPatterns.Find(pattern => pattern.Name == name);
}

/// <summary>The strengths of the random kick, in degrees.</summary>
public sealed class DefaultRecoilSettings
{
    public float xStrength;
    public float yStrength;

    /// <summary>How far the view may climb before kicks go sideways only.</summary>
    public float maxY;
}
