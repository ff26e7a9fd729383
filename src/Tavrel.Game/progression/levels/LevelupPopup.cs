/*
 * Fills the level-up popup from one container, adding a row from LevelupUnlockedItem's template
 * for each unlocked thing.
 */
using System.Globalization;
using Content.Localization.Runtime;
using Quillbrook.UI;
using Tavrel.Profile;

namespace Tavrel.UI;

/// <summary>Announces a new level and lists what it unlocks.</summary>
public sealed partial class LevelupPopup : View
{
    private Image levelImage = null!;
    private Label levelText = null!;
    private RectNode itemsHolder = null!;

    /// <summary>
    /// Expects a freshly made popup, because rows are added without removing earlier ones. The
    /// level already counts from 1, so no offset is added.
    /// </summary>
    public void Setup(LevelUnlockItemContainer level)
    {
        levelImage.Sprite = level.levelImage;
        levelText.Text = level.unlockLevel.ToString(CultureInfo.InvariantCulture);
        // Hides the whole section, heading included, when the level unlocks nothing.
        itemsHolder.SetActive(level.items.Count > 0);
        foreach (var item in level.Items)
            LevelupUnlockedItem.Template.Instantiate(itemsHolder).Setup(item);
    }
}

/// <summary>One row of a <see cref="LevelupPopup"/>.</summary>
public sealed partial class LevelupUnlockedItem : Component
{
    private Image icon = null!;
    private LocalizedLabel nameLabel = null!;

    public void Setup(LevelUnlockItemInfo item)
    {
        icon.Sprite = item.icon;
        nameLabel.SetLocalizationKey(item.localizationName);
    }
}
