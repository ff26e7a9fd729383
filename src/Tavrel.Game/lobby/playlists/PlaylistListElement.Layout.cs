/*
 * Builds a playlist row: a toggle holding the title, two counts and a new mark, stacked with a
 * lock area at the right. A change of the toggle calls ActiveClick.
 */
using Content.Localization.Runtime;

namespace Tavrel.UI;

public sealed partial class PlaylistListElement
{
    public static Template<PlaylistListElement> Template { get; } = new(row =>
    {
        // The order of the stack's arguments matters: they are evaluated left to right, so Toggles
        // has assigned row.toggle before the lock takes it as its selectable.
        var root = Kit.Stack(
            Kit.Item(
                    Kit.Lines(
                            Kit.Label(out LocalizedLabel title, TextStyle.Strong),
                            Kit.Row(
                                Count("LOC_PLAYLISTS_DRILLS", out row.totalTasks), Count("LOC_PLAYLISTS_WEAPONS", out row.totalWeapons)))
                        .Gap(Space.Tiny).Grow(),
                    Kit.NewMark(out row.contentNotifier))
                .Padding(Space.Large, Space.Medium).Toggles(out row.toggle),
            Kit.Row(Kit.Area().Sized(Sizes.Thumbnail, Sizes.Control).With(out row.lockBehaviour, new() { selectable = row.toggle }))
                .Padding(Space.Medium).AlignChildren(Alignment.Right));
        row.name = title.Node.Require<Label>();
        row.toggle.ValueChanged.Wire(row.ActiveClick);
        return root;
    });

    private static RectNode Count(string key, out Label figure) =>
        Kit.Row(Kit.Text(key, TextStyle.Small with { Wraps = false }), Kit.Label(out figure, TextStyle.Small).Colored(Palette.Text))
            .Gap(Space.Small);
}
