/*
 * Lays out the benchmark's title, progress bar and hint in a panel at the bottom, and attaches the
 * handler, so that creating the screen also sets the measuring going.
 */
using Tavrel.UI;

namespace Tavrel.Rendering;

public sealed partial class BenchmarkScreen
{
    public static Template<BenchmarkScreen> Template { get; } = new(screen =>
        Kit.Canvas(
            DrillHud.CanvasOrder,
            Kit.Panel(
                Kit.Text("LOC_BENCHMARK_TITLE", TextStyle.Heading).Centered(),
                Kit.Bar(out screen.progress),
                Kit.Text("LOC_BENCHMARK_HINT", TextStyle.Small).Centered()).Width(Sizes.Popup).Pin(Alignment.Bottom, y: Space.Margin))
        .With(screen.handler));
}
