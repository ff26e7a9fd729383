/*
 * Fills a popup with one badge's name, description, picture and earned count, all in a single
 * Setup call. The label fields start out as null, so they must be assigned before it runs.
 */
using Content.Localization.Runtime;
using Quillbrook.Badges;
using Quillbrook.UI;
using Tavrel.Managers;

namespace UI.Menus;

/// <summary>Explains one badge, and says how often the player has earned it.</summary>
public sealed partial class BadgeInfoPopup : View
{
    private LocalizedLabel nameLabel = null!;
    private LocalizedLabel description = null!;
    private Label currentValueLabel = null!;
    private Image icon = null!;

    public void Setup(BadgeSettings settings)
    {
        nameLabel.SetLocalizationKey(settings.LocalizationNameKey);
        description.SetLocalizationKey(settings.LocalizationDescriptionKey, settings.DescriptionParameters);
        // An unknown id makes the chain yield null, which is shown as empty text and not as 0.
        currentValueLabel.Text = $"{DependencyManager.Get<BadgesManager>().FindMementoById(settings.Id)?.GetMemento().count}";
        icon.Sprite = settings.LoadPicture();
    }
}
