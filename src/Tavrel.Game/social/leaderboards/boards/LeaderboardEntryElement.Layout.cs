/*
 * Builds a board row in two versions, plain and marked as the player's own. Both go through
 * Compose, which also fills the fields that Setup writes to, so a change there affects both.
 */
namespace Tavrel.UI;

public sealed partial class LeaderboardEntryElement
{
    public static Template<LeaderboardEntryElement> Template { get; } = new(row => row.Compose(mark: null));

    /// <summary>The player's own row.</summary>
    public static Template<LeaderboardEntryElement> Own { get; } = new(row =>
        row.Compose(Kit.Tag("LOC_LEADERS_YOU")).Outlined(Palette.Accent, 2));

    /// <summary>The captions over the columns.</summary>
    public static RectNode Captions() =>
        Kit.Row(
                Kit.Text("LOC_LEADERS_RANK", TextStyle.Caption).Centered().Width(Sizes.TallControl),
                Kit.Text("LOC_LEADERS_PLAYER", TextStyle.Caption).Grow(),
                Kit.Text("LOC_LEADERS_SCORE", TextStyle.Caption))
            .Padding(Space.Large, 0).Snug();

    /// <summary>
    /// The position has the same width as the rank caption in Captions; change the two together, or
    /// the column no longer lines up. The whole row acts as the button, and position and score do
    /// not wrap.
    /// </summary>
    private RectNode Compose(Node? mark) =>
        Kit.Item(
                Kit.Label(out leaderboardPosition, TextStyle.Heading with { Wraps = false }).Centered().Width(Sizes.TallControl),
                BaseProfilePanel.Compose(out profilePanel, Sizes.Control),
                Kit.Lines(Kit.PlayerText(out name), Kit.Label(out userTitle, TextStyle.Small)).Grow(),
                mark,
                Kit.Label(out score, TextStyle.Heading with { Wraps = false }).Justify(Alignment.Right).MinWidth(Sizes.LargeIcon))
            .Snug().Clickable(out button);
}
