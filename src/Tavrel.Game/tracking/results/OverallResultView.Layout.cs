/*
 * Lays out the overall page in two halves: the results column, and a card with the diagram first
 * and the changes after it. Experience and Weapon build further parts that the end screen places
 * outside this page, yet they fill this view's own fields, so both must be called on the instance
 * that is shown.
 */
namespace Tavrel.UI.Results;

public sealed partial class OverallResultView
{
    public static Template<OverallResultView> Template { get; } = new(view =>
    {
        // Embedded first, because Beside needs the finished node as its first page.
        var diagram = DiagramView.Template.Embed(out view.diagramView);
        return Kit.Columns(
            Kit.Panel().Padding(Space.Wide, Space.Large).Gap(Space.None).Halved().As(out view.resultParent),
            ImprovementsView.Beside(diagram).Embed(out view.improvementsView).Halved());
    })
    { Name = "Overall" };

    // These two stand at the foot of the screen, where they stay in view on every tab.
    internal RectNode Experience() =>
        Kit.Column(
                Kit.Row(
                        Kit.Text("LOC_RESULTS_LEVEL", TextStyle.Strong),
                        Kit.Label(out level, TextStyle.Strong),
                        Kit.Spacer(),
                        Kit.Row(Kit.Plain("+").Colored(Palette.Better), Kit.Label(out xp).Colored(Palette.Better)).Gap(Space.None),
                        Kit.Text("LOC_RESULTS_XP").Colored(Palette.Better))
                    .Gap(Space.Small),
                Kit.Bar(out xpSlider))
            .Gap(Space.Small).Width(Sizes.Field);

    /// <summary>
    /// Each call builds new nodes and points the fields at them, so call it once per view.
    /// </summary>
    internal RectNode Weapon() =>
        Kit.Row(
            Kit.Picture(out weaponImage, ImageFit.Contain).Sized(Sizes.LargeIcon, Sizes.Chip),
            Kit.PlayerText(out weaponName, TextStyle.Muted));
}
