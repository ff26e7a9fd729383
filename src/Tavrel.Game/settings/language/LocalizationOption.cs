/*
 * Fills a selection button with the codes of the engine's locales and hands the player's choice to
 * LocalizationController, which applies and saves it at once.
 */
using Quillbrook.UI;
using Tavrel.AimAssist.Settings;
using Tavrel.Languages;
using Tavrel.Managers;

namespace Tavrel.UI;

/// <summary>The settings line that picks the language.</summary>
public sealed class LocalizationOption : Component, ICanResetToDefaults
{
    private readonly LocalizationController localizationController = DependencyManager.Get<LocalizationController>();
    private readonly List<string> localeCodes = [.. Localization.AvailableLocales.Select(locale => locale.Code)];
    private SelectionPopupButton selectionPopupButton = null!;

    public static Template<LocalizationOption> Template { get; } = new(option =>
        Kit.Setting("LOC_SET_LANGUAGE_TEXTS", Kit.Selection(out option.selectionPopupButton, "LOC_SET_LANGUAGE", "LOC_SET_LANGUAGE_")));

    /// <summary>
    /// Saves the default without applying it, so the shown language and the button's selection stay
    /// as they are for now.
    /// </summary>
    public void ResetToDefaults() => localizationController.ResetToDefault();

    protected override void OnStart()
    {
        selectionPopupButton.PopulateOptions(localeCodes, localeCodes.IndexOf(Localization.SelectedLocale.Code), localeCodes);
        // Subscribed after the button is filled, so that filling it cannot reach ChangeLanguage.
        selectionPopupButton.SelectionChanged += localizationController.ChangeLanguage;
    }
}
