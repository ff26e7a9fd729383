namespace Content.Localization.Runtime;

/// <summary>The reference to a localised text that assets and components hold.</summary>
public sealed class LocalizeStringReference(string? table, string? entry) : LocalizedString(table, entry)
{
    public LocalizeStringReference() : this(null, null) { }
}
