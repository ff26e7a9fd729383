namespace Content.Localization.Runtime;

/// <summary>Looks up a bare key in whichever string table holds it.</summary>
public static class LocalizationUtility
{
    public static string Localize(string? key) => Find(key)?.GetLocalizedString() ?? $"[{key}]";

    public static string Get(string? key, string defaultValue) => Find(key)?.GetLocalizedString() ?? defaultValue;

    /// <summary>A reference to the key, or none and a warning.</summary>
    internal static LocalizedString? Find(string? key)
    {
        var reference = LocalizedLabel.CreateLocalizedString(key);
        if (reference is null)
            Tavrel.Engine.UI.Localization.ReportMissing(key ?? "");
        return reference;
    }
}
