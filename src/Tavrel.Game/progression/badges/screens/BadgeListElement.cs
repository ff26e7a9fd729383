/*
 * Shows one badge's texts, picture and count in a list row. The owner must assign GetMemento
 * before calling Setup, which asks it once and keeps no link to the memento afterwards.
 */
using Content.Localization.Runtime;
using Quillbrook.Badges;
using Quillbrook.UI;

namespace Tavrel.UI;

/// <summary>One badge of a profile, with how often it has been earned.</summary>
public sealed partial class BadgeListElement : ButtonListElement<BadgeSettings>
{
    private const string UnlockedFlag = "Unlocked";

    public Func<BadgeSettings, BadgeMemento?> GetMemento = _ => null;

    private readonly Animator animator = new();
    private Label currentValueLabel = null!;
    private LocalizedLabel description = null!;
    private Image icon = null!;

    public override bool IsLocalized => true;

    public override void Setup(BadgeSettings item)
    {
        Settings = item;
        var memento = GetMemento(item);
        SetName(item.LocalizationNameKey);
        description.SetLocalizationKey(item.LocalizationDescriptionKey, item.DescriptionParameters);
        currentValueLabel.Text = $"{memento?.count}";
        icon.Sprite = item.LoadPicture();
        // Comparing a null count gives false, so a missing memento and a count of 0 both leave the
        // badge locked; 1 unlocks it.
        animator.SetBool(UnlockedFlag, memento?.count > 0);
    }
}
