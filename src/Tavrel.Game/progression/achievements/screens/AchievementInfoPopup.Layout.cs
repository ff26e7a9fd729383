/*
 * Builds the popup's nodes and, through the out arguments, fills the fields that Setup later
 * writes to, so the template must be built first. The claimed tag is tied to the shared animator
 * and waits for DoneTrigger, which Setup sets for a claimed achievement.
 */
namespace Tavrel.UI;

public sealed partial class AchievementInfoPopup
{
    public static Template<AchievementInfoPopup> Template { get; } = new(popup =>
        Kit.Popup(
                Kit.Label(out popup.nameLabel),
                popup.Close,
                Sizes.SidePanel,
                Kit.Emblem(out popup.icon).Align(Alignment.Center),
                Kit.Label(out popup.description).Centered(),
                Kit.Lines(
                        Kit.Bar(out popup.slider),
                        Kit.Row(
                            Kit.Label(out popup.currentValueLabel, TextStyle.Small).Grow(),
                            Kit.Tag("LOC_ACHIEVEMENTS_CLAIMED", Palette.Better).ShownIn(popup.animator, DoneTrigger),
                            RewardsVisual.Template.Embed(out popup.rewards)))
                    .Gap(Space.Small))
            .With(popup.animator));
}
