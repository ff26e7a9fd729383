namespace Tavrel.Engine.UI;

/// <summary>The fonts that some locales use in place of others. English and German need none.</summary>
public static class LocalizedFonts
{
    private static readonly Dictionary<string, Dictionary<Locale, Font>> Replacements = [];

    static LocalizedFonts() => StaticState.OnReset(Replacements.Clear);

    public static void Replace(Font original, Locale locale, Font replacement)
    {
        if (!Replacements.TryGetValue(original.Name, out var byLocale))
            Replacements[original.Name] = byLocale = [];
        byLocale[locale] = replacement;
    }

    public static bool IsReplaced(string fontName) => Replacements.ContainsKey(fontName);

    /// <summary>The locale's replacement of the named font, else that font itself.</summary>
    public static Font? Find(string fontName, Locale locale) =>
        Replacements.GetValueOrDefault(fontName)?.GetValueOrDefault(locale) ?? Font.Find(fontName);
}
