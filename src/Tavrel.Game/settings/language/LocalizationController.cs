/*
 * Applies the saved language to the engine on construction, and later changes and saves it on
 * request. It reads the language from LocalizationModel, whose constructor has already replaced a
 * blank one with the default.
 */
namespace Tavrel.Languages;

/// <summary>Shows the game in the saved language, and changes it.</summary>
public sealed class LocalizationController
{
    public const bool IsUsingFallbackLocale = true;

    private readonly LocalizationModel localizationModel;

    public LocalizationController(LocalizationModel localizationModel)
    {
        this.localizationModel = localizationModel;
        Localization.UseFallback = IsUsingFallbackLocale;
        // Takes the first that the engine can find: the saved language, then the default, then the
        // project's own.
        Localization.SelectedLocale =
            GetLocale(localizationModel.CurrentLocale) ?? GetLocale(localizationModel.GetDefaultLocale()) ?? Localization.ProjectLocale;
    }

    public static Locale? GetLocale(string id) => Localization.FindLocale(id);

    public void ChangeLanguage(string code)
    {
        // An unknown code leaves both the shown and the saved language as they were.
        if (GetLocale(code) is not { } locale)
        {
            Logger.Warning("Localization", $"Selected locale code '{code}' is not available");
            return;
        }
        Localization.SelectedLocale = locale;
        localizationModel.SaveLocale(code);
    }

    /// <summary>Takes effect at the next start.</summary>
    public void ResetToDefault() => localizationModel.ResetToDefaultLocale();
}
