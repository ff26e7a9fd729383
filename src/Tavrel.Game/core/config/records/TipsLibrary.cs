using Tavrel;

namespace Quillbrook.ConfigSystem.Configs;

/// <summary>The string keys of the tips shown while a drill loads.</summary>
public sealed class TipsLibrary : NamedConfig
{
    public List<string> localizationKeys = [];

    public string? GetRandomTipLocalizationKey() =>
        localizationKeys is { Count: > 0 } ? localizationKeys[Rng.Range(0, localizationKeys.Count)] : null;

    public override void ValidateContent()
    {
        if (localizationKeys is not { Count: > 0 })
            Logger.Error("Config", "Tips library are missing");
    }
}
