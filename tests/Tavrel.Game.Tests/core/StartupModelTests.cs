/*
 * Feeds StartupLoadModel steps that report set values at once, and compares the positions it
 * raises through ProgressStart and ProgressUpdate.
 */
using Tavrel.Content.Startup.Models;

namespace Tavrel.Tests.Core;

public sealed class StartupModelTests
{
    [Fact]
    public async Task Progress_is_weighted_clamped_and_mapped_onto_the_phase()
    {
        // The phase spans 0.5 to 1. Half of weight 0.2 gives 0.5 + 0.5 × 0.1 = 0.55, and the
        // finished step 0.6. The report of -5 falls back to 0.5, not 0.6, because the weighted sum
        // is clamped and not the report.
        var model = new StartupLoadModel([new Step(0.2f, 0.5f), new Step(0.8f, -5, 7)], 0.5f, 1);
        List<float> bar = [];
        model.ProgressStart += bar.Add;
        model.ProgressUpdate += bar.Add;

        await model.LoadAsync();

        Assert.Equal([0.5f, 0.55f, 0.6f, 0.5f, 1, 1], bar.Select(position => MathF.Round(position, 4)));
    }

    [Fact]
    public async Task A_step_that_throws_ends_the_run()
    {
        // NaN makes Step throw before it reports, so any update at all fails the test.
        var model = new StartupLoadModel([new Step(0.5f, float.NaN), new Step(0.5f)], 0, 1);
        model.ProgressUpdate += _ => Assert.Fail("The run went on.");

        await Assert.ThrowsAsync<InvalidDataException>(model.LoadAsync);
    }

    private sealed class Step(float weight, params float[] reports) : StartupLoader(weight)
    {
        protected override Task Load()
        {
            foreach (var progress in reports)
                Report(float.IsNaN(progress) ? throw new InvalidDataException() : progress);
            return Task.CompletedTask;
        }
    }
}
