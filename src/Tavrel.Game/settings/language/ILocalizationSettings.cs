namespace Tavrel.Languages;

/// <summary>A language that the player can choose: its code and its English name.</summary>
public readonly record struct LanguageLocale(string LocaleId, string LocaleName);

/// <summary>The languages that the game has texts for.</summary>
public interface ILocalizationSettings
{
    List<LanguageLocale> AvailableLocales { get; }
    string FallbackLocaleId { get; }
}

/// <summary>The languages of the engine's string tables.</summary>
public sealed class EngineLocalizationSettings : ILocalizationSettings
{
    public List<LanguageLocale> AvailableLocales =>
        [.. Localization.AvailableLocales.Select(locale => new LanguageLocale(locale.Code, locale.Name))];

    public string FallbackLocaleId => Localization.ProjectLocale.Code;
}
