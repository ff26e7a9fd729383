/*
 * Builds the tile of a streak day: a column with day, picture, amount, type and rarity above a
 * strip for the day's state. The strip's parts lie on top of each other and are entered in
 * stateParts, from which SetRewardState makes one visible. The glow and the root share one
 * animator, so a single flag drives both.
 */
using Tavrel.Bindings;
using Tavrel.Leveling;
using Tavrel.UI;
using State = Tavrel.StreakRewardItem.State;

namespace Tavrel;

public sealed partial class StreakRewardItemView
{
    public static Template<StreakRewardItemView> Template { get; } = new(tile =>
    {
        // The opacity group sits on this column alone, so a claimed day fades here while its check
        // mark in the strip stays at full strength.
        var content = Kit.Column(
                Kit.Label(out tile.dayText, TextStyle.Caption, "LOC_STREAKS_DAY").Centered(),
                Kit.Stack(
                        Kit.Glow(tile.animator, RadialFlag, radialEffectOpenTime),
                        Kit.Picture(out tile.rewardImage, ImageFit.Contain).Square(Sizes.LargeIcon),
                        Kit.Stack(
                                Kit.Icon(Assets.Load<Sprite>(ProgressionAssets.LevelEmblem), Color.White, Sizes.LargeIcon),
                                Kit.Text("LOC_XPBAR_XP", TextStyle.Heading).Centered())
                            .As(out tile.experienceImage))
                    .Grow(),
                Kit.Lines(
                        Kit.Label(out tile.amountText, TextStyle.Figure).Centered(),
                        Kit.Label(out tile.typeText, TextStyle.Small with { Wraps = false }).Centered())
                    .AlignChildren(Alignment.Center).Height(Sizes.Avatar + Space.Small),
                Kit.RarityTag(out tile.rarity))
            .Named("Content").Gap(Space.Small).Grow().With(tile.content);
        // Gives the day text one parameter from the start; InitializeStreakReward replaces it with
        // the real day.
        tile.dayText.parameters = [0];

        // Locked has no part, so a locked day leaves the strip empty.
        var states = Kit.Stack(
            tile.Part(State.Claimed, Kit.Icon(MaterialIconKind.CheckCircle, Palette.Better)),
            tile.Part(State.Claimable, Kit.Text("LOC_CLAIM", TextStyle.Strong).Colored(Palette.OnAccent))
                .Background(Palette.Accent).PassThrough(),
            tile.Part(State.Upcoming, Kit.Text("LOC_STREAKS_TOMORROW", TextStyle.Small)),
            tile.Part(State.UpcomingTimer, Kit.Icon(MaterialIconKind.ClockOutline), Kit.Label(out tile.countdownText, TextStyle.Strong)));

        var root = Kit.Column(content, states.Height(Sizes.Chip)).Padding(Space.Medium).Background(Palette.Control, Radius.Panel)
            .With(out Button button, new Button { Transition = Transition.None }).With(tile.animator).HighlightedBy(RadialFlag);
        tile.Button = new UIButton(button);
        return root;
    });

    /// <summary>
    /// Enters the part under its state for this tile. A second part for the same state would push
    /// the first out of the dictionary, and SetRewardState would no longer switch it.
    /// </summary>
    private RectNode Part(State state, params ReadOnlySpan<Node?> children)
    {
        var part = Kit.Row(children).Gap(Space.Small).AlignChildren(Alignment.Center);
        stateParts[state] = part;
        return part;
    }
}
