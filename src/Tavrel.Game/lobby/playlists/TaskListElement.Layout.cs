/*
 * Builds a drill row with picture, title, weapon, map and difficulty. These all sit under
 * row.details, so Setup can blank a row with one switch.
 */
using Content.Localization.Runtime;

namespace Tavrel.UI;

public sealed partial class TaskListElement
{
    private static readonly TextStyle Detail = TextStyle.Small with { Wraps = false };

    public static Template<TaskListElement> Template { get; } = new(row =>
    {
        // The picture's width follows from its height at 16:9: 36 high is 64 wide. The click goes
        // to row.OnClick, which ignores a row without a drill.
        var root = Kit.Item(
                Kit.Row(
                        Kit.Picture(out row.taskIcon).Rounded(Radius.Small).Sized(Sizes.TallControl * 16 / 9, Sizes.TallControl),
                        Kit.Lines(
                                Kit.Label(out LocalizedTextLabel title, TextStyle.Strong),
                                Kit.Row(Kit.Label(out row.weapon, Detail), Kit.Plain("·", Detail), Kit.Label(out row.map, Detail))
                                    .Gap(Space.Small))
                            .Gap(Space.Tiny).Grow(),
                        Kit.Tag(Kit.Label(out row.difficulty), Palette.Muted))
                    .Grow().As(out row.details))
            .Padding(new Insets(Space.Small, Space.Small, Space.Large, Space.Small)).OnClick(row.OnClick);
        row.name = title.Node.Require<Label>();
        return root;
    });
}
