/*
 * Builds the two amounts side by side, each a value label followed by its unit, and leaves them in
 * the fields that UpdateData and Show write to.
 */
namespace Tavrel.UI;

public sealed partial class RewardsVisual
{
    public static Template<RewardsVisual> Template { get; } = new(visual =>
        Kit.Row(
            RewardVisual.Counting("LOC_XPBAR_XP").Embed(out visual.experience),
            RewardVisual.Counting("LOC_XPBAR_AP").Embed(out visual.achievementPoints)));
}

public sealed partial class RewardVisual
{
    public static Template<RewardVisual> Counting(string unitKey) => new(visual =>
        Kit.Row(Kit.Label(out visual.valueLabel, TextStyle.Strong), Kit.Text(unitKey, TextStyle.Small)).Gap(Space.Small));
}
