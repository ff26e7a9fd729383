/*
 * Builds a daily challenge's row, the floating reward that ClaimReward spawns, and the colours
 * that follow the challenge's skill. The row holds two experience labels, one beside the title and
 * one in the claim button; both go into rewards, so OnUpdated writes them together.
 */
using Quillbrook.ConfigSystem.Configs;
using Tavrel.DailyChallenges;
using Tavrel.Pooling;
using Tavrel.Tasks;

namespace Tavrel.UI;

public sealed partial class DailyChallengeButton
{
    public static Template<DailyChallengeButton> Template { get; } = new(row =>
    {
        // Bar and count label are joined in one SliderGroup, through which OnUpdated sets the
        // progress. The row is left disabled at the end because OnEnable reads Index, which
        // DailyChallengePanel sets first.
        var root = Kit.Row(
                Kit.IconTile(out row.icon),
                Kit.Lines(
                        Kit.Row(Kit.Label(out row.challenge).Grow(), Experience(out var promised, Figures).As(out row.activeChallengeGO))
                            .Gap(Space.Small),
                        Kit.Row(
                                Kit.Bar(out Slider bar).Grow(),
                                Kit.Row(
                                        Kit.Label(out Label count, Figures), Kit.Plain("/", Figures), Kit.Label(out row.maxValue, Figures))
                                    .Gap(Space.None).MinWidth(Sizes.Control).AlignChildren(Alignment.Right))
                            .Gap(Space.Small))
                    .Grow(),
                Kit.Button(Experience(out var waiting, TextStyle.Strong with { Color = Palette.OnAccent }, "+"), Tone.Accent)
                    .Named("Claim").Padding(Space.Medium, 0).Height(Sizes.Chip).OnClick(row.ClaimReward).As(out row.claimRewardGO),
                Kit.Area().Pin(Alignment.Right, Sizes.Control).As(out row.floatingParent))
            .Padding(Space.Small).OnClick(row.ShowTraining)
            .With(row.trainingSectionRedirection).With(out row.progress, new SliderGroup { slider = bar, valueText = count });
        (bar.WholeNumbers, row.rewards, row.Enabled) = (true, [promised, waiting], false);
        return root;
    });

    private static TextStyle Figures => TextStyle.Small with { Wraps = false };

    /// <summary>
    /// ClaimReward finds the DataShowObject on the spawned node and passes it the amount.
    /// </summary>
    private static Template FloatingReward { get; } = new(nameof(FloatingReward), () =>
        Kit.Floating(Experience(out var amount, TextStyle.Heading with { Color = Palette.Better, Wraps = false }, "+"))
            .With(new DataShowObject { text = amount }, new ControlledLifeTime { lifeTime = Motion.Floating }));

    /// <summary>
    /// The sign sits against the amount without a gap: "+" and 50 read as +50, followed by the
    /// localized unit.
    /// </summary>
    private static RectNode Experience(out Label amount, TextStyle style, string sign = "") =>
        Kit.Row(Kit.Row(Kit.Plain(sign, style), Kit.Label(out amount, style)).Gap(Space.None), Kit.Text("LOC_XPBAR_XP", style))
            .Gap(Space.Tiny);

    private void Tint(DailyChallengesType type)
    {
        // The indexer throws for a type that the table lacks, so a new challenge type needs an
        // entry there.
        var skill = DailyChallengeInfo.challengeTypeWithSkill[type];
        icon.Color = skill == Skill.All ? Palette.Accent : Palette.Of(skill);
        // A slider without a fill is skipped, and only the icon is tinted.
        progress.Slider.Fill?.Colored(icon.Color);
    }
}
