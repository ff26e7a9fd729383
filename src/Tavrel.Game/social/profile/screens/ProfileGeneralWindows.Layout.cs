/*
 * Lays out the ranks page, the same for the player and for others: a side panel with the overall
 * rank, and two rows of three skill cards. Each label and icon goes into the slot object of its
 * value, through which RefreshSkillsData later writes.
 */
using Skill = Tavrel.Tasks.Skill;

namespace Tavrel.UI;

public abstract partial class BasePlayerProfileGeneralWindow
{
    /// <summary>
    /// Relies on the slots that the base class creates in its field initialisers, as the out
    /// arguments write into them. Each card must get the slot and the skill of the same name, or
    /// values would appear under the wrong heading.
    /// </summary>
    protected RectNode Compose() =>
        Kit.Columns(
            Kit.Panel(
                    Kit.Text("LOC_PROFILE_OVERALL_RANK", TextStyle.Caption).Centered(),
                    Kit.Emblem(out overallRank.skillRankIcon),
                    Kit.Label(out overallRank.rankName, TextStyle.Heading).Centered(),
                    Kit.Label(out overallRank.score, TextStyle.Display).Centered(),
                    Kit.Text("LOC_PROFILE_OVERALL_HINT", TextStyle.Small).Centered())
                .AlignChildren(Alignment.Center).Width(Sizes.SidePanel),
            Kit.Column(
                    Kit.Columns(Card(flicking, Skill.Flicking), Card(tracking, Skill.Tracking), Card(speed, Skill.Speed)),
                    Kit.Columns(Card(precision, Skill.Precision), Card(perception, Skill.Perception), Card(cognition, Skill.Cognition)))
                .Gap(Space.Large));

    /// <summary>
    /// The score reads as "top N %", so its slot holds a number counted from the top, not the
    /// skill's value. The heading's key is made from the enum name: Flicking gives
    /// LOC_TASKS_FLICKING, so renaming a member changes the key. The invariant upper case keeps it
    /// the same in every culture, such as Turkish, where "i" has another capital.
    /// </summary>
    private static RectNode Card(SkillProfileInfo slot, Skill skill) =>
        Kit.Panel(
                Kit.Row(Kit.Dot(Palette.Of(skill)), Kit.Text($"LOC_TASKS_{skill.ToString().ToUpperInvariant()}", TextStyle.Strong))
                    .Gap(Space.Small).AlignChildren(Alignment.Center),
                Kit.Icon(out slot.skillRankIcon, color: Color.White, size: Sizes.LargeIcon),
                Kit.Lines(
                    Kit.Label(out slot.rankName, TextStyle.Heading).Centered(),
                    Kit.Row(
                            Kit.Text("LOC_PROFILE_TOP", TextStyle.Muted),
                            Kit.Row(Kit.Label(out slot.score, TextStyle.Muted), Kit.Plain("%", TextStyle.Muted)).Gap(Space.None))
                        .Gap(Space.Small).AlignChildren(Alignment.Center)))
            .AlignChildren(Alignment.Center).Grow();
}

public sealed partial class PlayerProfileGeneralWindow
{
    public static Template<PlayerProfileGeneralWindow> Template { get; } = new(window => window.Compose());
}

public sealed partial class OtherPlayerProfileGeneralWindow
{
    public static Template<OtherPlayerProfileGeneralWindow> Template { get; } = new(window => window.Compose());
}
