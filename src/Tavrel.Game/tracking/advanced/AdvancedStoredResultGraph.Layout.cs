using Tavrel.PerformanceTracking;

namespace Tavrel.UI.Results;

public sealed partial class AdvancedStoredResultGraph
{
    private const float Zoom = 1.4f;

    /// <summary>Where the middle one of the five runs is drawn.</summary>
    private const float MiddleX = START_X + 3 * DELTA_X;

    private static readonly Template PointTemplate = new("Point", () => Kit.Dot().Square(Space.Small).Pin(Alignment.Center));

    /// <summary>A graph on the plate that also holds the words for when there is no line.</summary>
    public static RectNode OnPlate(out AdvancedStoredResultGraph graph)
    {
        graph = new AdvancedStoredResultGraph { uiLineRenderer = new() { Color = Palette.Accent, BlocksPointer = false } };
        return Kit.Stack(
                Kit.Text(PerformanceParameterStrategy.LOC_UTILITY_NOT_APPLICABLE, TextStyle.Small).Centered().Capture(out graph.naValue),
                Kit.Text("LOC_RESULTS_FIRST_RUN", TextStyle.Small).Centered().As(out graph.firstRun),
                Kit.Area().With(graph.uiLineRenderer, graph).Pin(Alignment.Center, x: -MiddleX * Zoom).Scaled(Zoom))
            .Sized(Sizes.Button + Space.Medium, Sizes.LargeIcon).Background(Palette.Control);
    }
}
