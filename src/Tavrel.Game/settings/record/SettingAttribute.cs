namespace Tavrel.PlayerSettings;

/// <summary>Makes a section's property a stored setting. Its initial value is its default.</summary>
/// <param name="key">Its key in the settings file.</param>
/// <param name="legacyKey">The device preference that held it in older versions.</param>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SettingAttribute(string key, string? legacyKey = null) : Attribute
{
    public string Key => key;
    public string? LegacyKey => legacyKey;
    public LegacyFlag Flag { get; init; }

    /// <summary>Whether a reset leaves it as it is.</summary>
    public bool Kept { get; init; }

    /// <summary>Whether it is a secret, which may be read from an old file but is never written.</summary>
    public bool WrittenEmpty { get; init; }
}

/// <summary>Which stored integers mean true for a legacy switch.</summary>
public enum LegacyFlag
{
    NonZero,
    One,
    Inverted,
}
