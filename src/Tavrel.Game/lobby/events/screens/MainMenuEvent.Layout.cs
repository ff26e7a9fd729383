/*
 * Builds the lobby card of an event. It holds a large picture and a small one, of which Setup
 * leaves one active, and captions, timer and claim tag that the animator shows by state. The state
 * names are the constants of the class, the same ones that UpdateState triggers.
 */
using Content.Localization.Runtime;

namespace Tavrel.UI;

public sealed partial class MainMenuEvent
{
    public static Template<MainMenuEvent> Template { get; } = new(entry =>
    {
        // The timer shows while the event is coming or in progress; with rewards to claim, the
        // claim tag takes its place.
        var card = Kit.Card(
                Kit.Picture(out entry.eventImage).Height(Sizes.Thumbnail),
                Kit.Row(
                        Kit.Picture(out entry.thumbnail).Rounded(Radius.Small).Sized(Sizes.LargeIcon, Sizes.Chip),
                        Kit.Lines(
                                Kit.Text("LOC_EVENTS_CAPTION", TextStyle.Caption).ShownIn(entry.animator, InProgress, ClaimRewards),
                                Kit.Text("LOC_EVENTS_COMING", TextStyle.Caption).ShownIn(entry.animator, Coming),
                                Kit.Label(out LocalizedLabel title, TextStyle.Strong))
                            .Grow(),
                        Kit.NewMark(out entry.contentNotifier),
                        Kit.Label(out entry.timerText, TextStyle.Small with { Wraps = false }).ShownIn(entry.animator, Coming, InProgress),
                        Kit.Tag("LOC_CLAIM").ShownIn(entry.animator, ClaimRewards))
                    .Padding(Space.Large, Space.Medium))
            .Clickable(out entry.button).With(entry.animator);
        // The title is created as a localized label, while name needs the plain Label on the same
        // node.
        entry.name = title.Node.Require<Label>();

        // The caption tells why a coming event cannot be opened; dimmed, it would let the scene show through.
        card.Require<ControlLook>().IsCovered = true;
        return card;
    });
}
