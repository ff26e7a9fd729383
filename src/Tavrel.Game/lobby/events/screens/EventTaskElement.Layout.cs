/*
 * Builds the tile of a drill: its picture with the lock, its title and its difficulty. The name
 * and the lock's selectable are assigned last, because the title and the toggle exist only once
 * the card is built.
 */
using Content.Localization.Runtime;

namespace Tavrel.UI;

public sealed partial class EventTaskElement
{
    public static Template<EventTaskElement> Template { get; } = new(tile =>
    {
        var card = Kit.Card(
                Kit.Picture(out tile.icon).Height(Sizes.Button).With(out tile.locker),
                Kit.Row(
                        Kit.Label(out LocalizedLabel title, TextStyle.Strong).Grow(),
                        Kit.Tag(Kit.Label(out tile.difficulty), Palette.Muted))
                    .Padding(Space.Large))
            .Toggles(out Toggle control);
        (tile.name, tile.locker.selectable) = (title.Node.Require<Label>(), control);
        return card;
    });
}
