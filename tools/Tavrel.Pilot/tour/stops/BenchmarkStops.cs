/*
 * Has the game measure graphics at its start, and lets the benchmark run 1.4 seconds before the
 * picture.
 */
using Tavrel.Rendering;

namespace Tavrel.Pilot;

/// <summary>The benchmark of a first start.</summary>
internal sealed class BenchmarkStops : ITourLeg
{
    public DriverOptions Prepare(DriverOptions options) => options with { MeasuresGraphics = true };

    public void Walk(Tour tour, GameDriver game)
    {
        game.WaitFor<BenchmarkScreen>();
        game.Wait(1.4);
        tour.Stop<BenchmarkScreen>();
    }
}
