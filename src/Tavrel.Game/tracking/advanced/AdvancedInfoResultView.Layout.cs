/*
 * Builds the advanced results page as two columns: figures with graph slots above plain ones, and
 * diagrams with their page dots. Building also fills the component arrays and fields that the
 * view's other methods use, so it has to come before the view shows any values. Dots and scrolling
 * are wired both ways: a dot that turns on moves the strip, while scrolling sets the dot silently.
 */
namespace Tavrel.UI.Results;

public sealed partial class AdvancedInfoResultView
{
    public static Template<AdvancedInfoResultView> Template { get; } = new(view => Kit.Columns(view.Figures(), view.Diagrams()))
    {
        Name = "Advanced",
    };

    private static Node[] Slots<T>(T[] slots, Template<T> template) where T : Component, new() =>
        [.. slots.Select((_, index) => template.Embed(out slots[index]))];

    private RectNode Figures() =>
        Kit.Panel(
            [
                .. Slots(advancedStoredResultValues, AdvancedStoredResultValue.WithGraph),
                .. Slots(advancedResultValues, AdvancedResultValue.Template),
            ])
            .Padding(Space.Wide, Space.Medium).Gap(Space.None).Halved();

    private RectNode Diagrams()
    {
        var dots = Kit.PageDots([.. pages.Select((_, index) => Kit.PageDot(out pages[index]))]);
        var card = Kit.Card(
            Kit.Stack(
                Kit.Pages(out var scroll, out var strip, Slots(diagrams, PerformanceDiagram.Template)),
                TrackingPerformanceDiagram.ForTracking.Embed(out trackingDiagram),
                Kit.Empty("LOC_RESULTS_NO_DIAGRAM", MaterialIconKind.ChartDonut).As(out noDiagram)).Grow(),
            dots);

        foreach (var (index, dot) in pages.Index())
        {
            dot.ValueChanged.Wire(isOn =>
            {
                // With three pages the dots lead to 0, 0.5 and 1. The least divisor of 1 avoids
                // dividing by zero when there is a single page.
                if (isOn)
                    scroll.HorizontalNormalizedPosition = index / Math.Max(pagesLength - 1f, 1);
            });
        }

        scroll.ValueChanged.Wire(OnScrollValueChangedHandler);
        onSetupComplete.Wire(isPaged =>
        {
            dots.SetActive(isPaged);
            strip.Refresh();
        });
        return card.Halved();
    }
}
