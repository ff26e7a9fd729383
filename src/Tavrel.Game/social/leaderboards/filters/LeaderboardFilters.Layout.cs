/*
 * Builds the filters window, the option list inside each filter, and the single option row. The
 * window has four folds, each a heading that shows the current choice and an option list that
 * starts inactive. Two groups tie them together: the toggle group links the headings, and the tab
 * group pairs each heading with its list. The templates also fill the private fields that the
 * other halves of these classes work with.
 */
using Content.Localization.Runtime;

namespace Tavrel.UI;

public sealed partial class LeaderboardFiltersWindow
{
    // One filter at a time is unfolded; at first the drills.
    public static Template<LeaderboardFiltersWindow> Template { get; } = new(window =>
    {
        var folds = new TabGroup();
        var headings = new ToggleGroup();
        // The four Fold calls run before With, so the tab group already holds its tabs, in this
        // order, when it is attached.
        return Kit.Column(
                Fold("LOC_LEADERS_DRILL", out window.taskFilterLabel, out window.taskSelection),
                Fold("LOC_TRAINING_DIFFICULTY", out window.difficultyFilterLabel, out window.difficultySelection),
                Fold("LOC_TRAINING_WEAPON", out window.weaponFilterLabel, out window.weaponSelection),
                Fold("LOC_LEADERS_PERIOD", out window.periodFilterLabel, out window.periodSelection))
            .Gap(Space.Small).With(headings, folds);

        RectNode Fold(string caption, out LocalizedLabel chosen, out LeaderboardFilterController selection)
        {
            var options = LeaderboardFilterController.Template.Embed(out selection).Inactive();
            // The arrow fades as the fold opens: open 0 gives alpha 1, and open 1 gives alpha 0.
            var heading = Kit.Item(
                    Kit.Lines(Kit.Text(caption, TextStyle.Caption), Kit.Label(out chosen, TextStyle.Strong)).Gap(Space.Tiny).Grow(),
                    Kit.Icon(out var arrow, MaterialIconKind.ChevronDown, Palette.Muted))
                .Background(Palette.Control).Height(Sizes.TallControl)
                .Toggles(out Toggle toggle, open => arrow.Color = Palette.Muted.WithAlpha(1 - open));
            toggle.Group = headings;
            folds.settingTabs.Add(new Tab(toggle, options));
            return Kit.Card(heading, options).Rounded(Radius.Control);
        }
    });
}

public sealed partial class LeaderboardFilterController
{
    /// <summary>
    /// One column serves as both the parent of the options and their toggle group, so it is
    /// captured twice.
    /// </summary>
    public static Template<LeaderboardFilterController> Template { get; } = new(selection =>
        Kit.Scroll(
            out selection.scrollView,
            Kit.Column().Gap(Space.None).Padding(Space.Small).Grouped(out selection.toggleGroup).As(out selection.content),
            barOutside: false).Snug());
}

public sealed partial class LeaderboardFilterOption
{
    public static Template<LeaderboardFilterOption> Template { get; } = new(option =>
    {
        var check = Kit.Icon(MaterialIconKind.Check, Palette.Accent, Sizes.SmallIcon);
        var row = Kit.Row(Kit.Label(out option.localizedLabel, TextStyle.Body with { Wraps = false }).Grow(), check)
            .Padding(Space.Medium, 0).Height(Sizes.Chip).Background(Color.Clear, Radius.Small)
            .Toggles(out option.toggle, on => option.localizedLabel.Color = Color.Lerp(Palette.Muted, Palette.Text, on))
            .Capture(out option.animator);
        // This has to follow the building of the row, since Capture fills option.animator there.
        check.ShownWhen(option.animator, isOnKey);
        return row;
    });
}
