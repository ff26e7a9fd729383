/*
 * Builds the training browser's view: a header with sub-filters and a playlists button, skill
 * chips above the tile grid, and the drill panel at the side. The template fills the fields that
 * the screen's logic reads. That logic casts each selector's number to an enumeration, so the
 * order of a selector's elements must match the numeric values.
 */
using Skill = Tavrel.Tasks.Skill;

namespace Tavrel.UI;

public sealed partial class TrainingSectionScreen
{
    /// <summary>
    /// Must hold each Skill value once: ToDictionary throws on a repeat, and a missing skill would
    /// shift the positions that SkillFilters counts.
    /// </summary>
    private static readonly Skill[] SkillsInDisplayOrder =
        [Skill.All, Skill.Flicking, Skill.Tracking, Skill.Speed, Skill.Precision, Skill.Perception, Skill.Cognition];

    public static Template<TrainingSectionScreen> Template { get; } = new(screen =>
        Kit.Screen(
            Kit.Header("LOC_LOBBY_TRAINING", screen.Close,
                screen.SubFilters(),
                Kit.Button("LOC_PLAYLISTS", icon: MaterialIconKind.PlaylistPlay).OnClick(screen.ShowPlaylists)),
            Kit.Columns(
                Kit.Column(
                        screen.SkillFilters(),
                        Kit.Stack(
                                Kit.Scroll(Kit.Grid(Sizes.Tile).As(out screen.contentHolder)),
                                Kit.Empty("LOC_TRAINING_EMPTY", MaterialIconKind.StarOutline).As(out screen.emptyNotice))
                            .Grow())
                    .Gap(Space.Large),
                TaskInfoPanel.Place(TaskInfoPanel.Template, out screen.infoPanel))
            .Gap(Space.Wide)));

    private RectNode SubFilters()
    {
        // Same order as TasksSubFilter: All is 0, Favorite 1 and Featured 2.
        var row = Kit.Chips(
            Kit.Chip("LOC_TRAINING_FILTER_ALL"), Kit.Chip("LOC_TRAINING_FILTER_FAVORITE"), Kit.Chip("LOC_TRAINING_FILTER_FEATURED"))
            .Padding(Space.Large, 0).Grouped(out taskSubFilterOptions);
        taskSubFilterOptions.autoSelect = false;
        return row;
    }

    private RectNode SkillFilters()
    {
        // The selector counts in the order of the enumeration, which is not the order on the screen.
        var chips = SkillsInDisplayOrder.ToDictionary(skill => skill, SkillChip);
        // The row takes the display order, the elements the order of the values. If Speed had the
        // value 1, it would be element 1 though it stands fourth in the row.
        return Kit.Chips([.. chips.Values]).With(out skillCategoryOptions, new CategoriesController
        {
            elements = [.. chips.OrderBy(chip => chip.Key).Select(chip => new CategoryElement(chip.Value.Require<Toggle>()))],
            autoSelect = false,
        });
    }

    private static RectNode SkillChip(Skill skill)
    {
        if (skill == Skill.All)
            return Kit.Chip("LOC_TRAINING_FILTER_ALL");

        var mark = Kit.NewMark(out var notifier).Pin(Alignment.TopRight);
        // For Flicking the prefix is "Task-Flicking" and the label key LOC_TASKS_FLICKING.
        // ToUpperInvariant keeps that key the same in cultures that capitalise i differently.
        notifier.itemPrefixes.Add($"Task-{skill}");
        return Kit.Chip($"LOC_TASKS_{skill.ToString().ToUpperInvariant()}", Palette.Of(skill)).Holding(mark)
            .With(new SkillToggle(notifier));
    }
}
