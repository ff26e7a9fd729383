/*
 * Lays out strengths and weaknesses side by side, each half with a scrolling list and a
 * placeholder for when it is empty.
 */
namespace Tavrel.UI.Results;

public sealed partial class InsightsWindow
{
    public static Template<InsightsWindow> Template { get; } = new(window =>
        Kit.Columns(
            Half("LOC_INSIGHTS_STRENGTHS", out window.positivesContainer,
                Kit.Empty("LOC_INSIGHTS_NO_STRENGTHS", MaterialIconKind.TrendingUp).As(out window.noPositives)),
            Half("LOC_INSIGHTS_WEAKNESSES", out window.negativesContainer,
                Kit.Empty("LOC_INSIGHTS_NO_WEAKNESSES", MaterialIconKind.CheckCircleOutline).As(out window.noNegatives))))
    { Name = "Insights" };

    /// <summary>
    /// The placeholder lies beside the scroll area and not inside the container, so it survives
    /// when the container's children are destroyed.
    /// </summary>
    private static RectNode Half(string heading, out Node container, Node empty) =>
        Kit.Panel(Kit.Text(heading, TextStyle.Heading), Kit.Stack(Kit.Scroll(Kit.Column().As(out container)), empty).Grow())
            .Padding(Space.Wide).Gap(Space.Large).Halved();
}
