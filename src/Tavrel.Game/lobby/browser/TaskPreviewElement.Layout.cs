/*
 * Lays out a drill's tile as a card that acts as one toggle, with a lock stacked above its
 * picture.
 */
namespace Tavrel.UI;

public sealed partial class TaskPreviewElement
{
    // The lock covers only the picture. It overhangs its clip, which squares off its lower corners.
    public static Template<TaskPreviewElement> Template { get; } = new(tile =>
    {
        var root = Kit.Stack(
            Kit.Card(
                    Kit.Picture(out tile.taskImage).Height(Sizes.Thumbnail),
                    Kit.Row(
                            Kit.Lines(Kit.Label(out tile.taskName, TextStyle.Strong), Kit.Label(out tile.skillName, TextStyle.Small))
                                .Grow(),
                            Kit.NewMark(out tile.contentNotifier))
                        .Padding(Space.Medium + Space.Tiny, Space.Medium))
                .Toggles(out tile.toggleElement),
            Kit.Column(
                Kit.Area(Kit.Area().Fill(new Insets(0, 0, 0, -Radius.Panel)).With(out tile.lockBehaviour))
                    .Height(Sizes.Thumbnail).Clipped()));
        // This step and the next read fields that the tree above fills through out parameters, so
        // they must follow it.
        tile.lockBehaviour.selectable = tile.toggleElement;
        // The new value is ignored: a click that would switch a chosen tile off still runs Click,
        // which switches it on again.
        tile.toggleElement.ValueChanged.Wire(_ => tile.Click());
        return root;
    });
}
