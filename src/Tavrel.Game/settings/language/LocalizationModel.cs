/*
 * Stores the language code and works out the default one. A blank stored code is replaced during
 * construction, and each change goes through SaveLocale, whether it comes from the player, a reset
 * or a first start.
 */
using Tavrel.Managers;
using Tavrel.Properties;
using Tavrel.SaveSystem;

namespace Tavrel.Languages;

/// <summary>Keeps the player's language in the save record. A first start takes the system's.</summary>
public sealed class LocalizationModel
{
    public const string LocaleIdSaveKey = "SavedLanguage";

    private readonly SaveDataProperty<string> localeIdSaveProperty;
    private readonly ISystemInformationProvider systemInformationProvider;
    private readonly ILocalizationSettings localizationSettings = DependencyManager.Get<ILocalizationSettings>();
    private readonly IEventAggregator eventAggregator = DependencyManager.Get<IEventAggregator>();

    public LocalizationModel(SaveDataProperty<string> localeIdSaveProperty, ISystemInformationProvider systemInformationProvider)
    {
        // Both fields must be set before the check below, which reads the one and may need the
        // other for the default.
        this.localeIdSaveProperty = localeIdSaveProperty;
        this.systemInformationProvider = systemInformationProvider;
        if (string.IsNullOrWhiteSpace(CurrentLocale))
            SaveDefaultLocale();
    }

    public string CurrentLocale => localeIdSaveProperty.value;

    /// <summary>
    /// Matches by name and takes the first hit: "German" finds a locale called "German (Germany)".
    /// Without a hit, Find returns an empty struct whose LocaleId is null, and GetDefaultLocale
    /// then uses the fallback.
    /// </summary>
    public string? SystemLocaleId => localizationSettings.AvailableLocales
        .Find(locale => locale.LocaleName.Contains(systemInformationProvider.SystemLanguageName, StringComparison.Ordinal)).LocaleId;

    public string GetDefaultLocale() => SystemLocaleId ?? localizationSettings.FallbackLocaleId;

    public void SaveLocale(string code)
    {
        localeIdSaveProperty.value = code;
        localeIdSaveProperty.Save();
        // Sent after the property is saved, so that listeners find the new code.
        eventAggregator.Invoke(new ForceDataSaveEvent());
    }

    public void SaveDefaultLocale() => SaveLocale(GetDefaultLocale());

    public void ResetToDefaultLocale() => SaveDefaultLocale();
}
