namespace Tavrel.UI;

public sealed partial class TaskPreviewElement
{
    // The lock lies beside the card rather than in it, so that it stays bright while the card is dimmed.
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
            Kit.Column(Kit.Area().Height(Sizes.Thumbnail).With(out tile.lockBehaviour, new() { selectable = tile.toggleElement })));
        tile.toggleElement.ValueChanged.Wire(_ => tile.Click());
        return root;
    });
}
