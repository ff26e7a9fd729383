/*
 * Shows the claimed badges afresh whenever the popup opens. OnOpen sets the title, removes the
 * rows of the previous opening and creates a row for each badge that the manager returns. A row's
 * Setup merely stores the settings and its OnStart turns them into texts and picture, so Setup has
 * to come before the row starts.
 */
using Content.Localization.Runtime;
using Quillbrook.Badges;
using Quillbrook.UI;
using Tavrel.Managers;

namespace Tavrel.UI;

/// <summary>Names and explains the badges that the last drill has earned.</summary>
public sealed partial class BadgeResultScreenPopup : View
{
    public string labelLocalizationKey = "LOC_BADGES_EARNED";

    private readonly List<BadgePopupListElement> elements = [];
    private LocalizedLabel titleLabel = null!;
    private Node elementParent = null!;

    public override void OnOpen()
    {
        base.OnOpen();
        titleLabel.SetLocalizationKey(labelLocalizationKey);
        // The list is what leads back to the old rows, so they are destroyed before it is cleared;
        // otherwise a second opening would add to them.
        elements.ForEach(row => row.Node.Destroy());
        elements.Clear();
        foreach (var badge in DependencyManager.Get<BadgesManager>().FindClaimedBadges())
        {
            var row = BadgePopupListElement.Template.Instantiate(elementParent);
            row.Setup(badge.Settings);
            elements.Add(row);
        }
    }
}

/// <summary>One badge of a <see cref="BadgeResultScreenPopup"/>.</summary>
public sealed partial class BadgePopupListElement : BaseListElement<BadgeSettings>
{
    private LocalizedCustomLabel description = null!;
    private Image icon = null!;

    public override bool IsLocalized => true;

    public override void Setup(BadgeSettings item) => Settings = item;

    protected override void OnStart()
    {
        SetName(Settings.LocalizationNameKey);
        description.Key = Settings.LocalizationDescriptionKey;
        description.SetParameters(Settings.DescriptionParameters);
        icon.Sprite = Settings.LoadPicture();
    }
}
