/*
 * Plays short drills through the pilot and checks the figures that come out of them: live values,
 * their texts, the stored history and the marks for better or worse. Most tests start a drill with
 * TestGame.InDrill, change its settings in RestartAs, act on it with aimed or wide shots, and then
 * read the PerformanceParameter values. Settings have to be changed in the restart, since the play
 * that follows is the one measured. Two tests cover input on the results page instead, and the
 * last one feeds ErrorUtility directly.
 */
using Content.Localization.Runtime;
using Tavrel.Managers;
using Tavrel.PerformanceTracking;
using Tavrel.Pilot;
using Tavrel.Tasks;
using Tavrel.Tasks.Spawners;
using Tavrel.Tests.Drills;
using Tavrel.UI.Results;
using UI.Menus.Hints;
using static Tavrel.PerformanceTracking.PerformanceParameter;

namespace Tavrel.Tests.Tracking;

public sealed class FiguresTests
{
    /// <summary>
    /// Looked up anew at each use, so it reads the data the manager holds at that moment, also
    /// after a restart.
    /// </summary>
    private static PerformanceData Record => DependencyManager.Get<PerformanceTrackersManager>().data;

    [Theory]
    [InlineData(30, 1024, 576)]
    [InlineData(120, 3840, 2160)]
    public void A_known_play_gives_the_same_figures_at_any_frame_rate_and_window_size(int rate, int width, int height)
    {
        using var game = TestGame.InDrill(options: new() { FramesPerSecond = rate });
        game.Resize(width, height);
        game.RestartAs(drill =>
        {
            (drill.endCondition, drill.targets, drill.binCalculationType) = (EndCondition.TargetsCount, 2, BinCalculationType.TaskCenter);
            // With one target at a time the second point is used only after the first target is
            // hit, which fixes the order of the bins checked below.
            drill.spawnerSettings.maxTargetsCount = 1;
            drill.spawnerSettings.spawnPointGeneratorSettings = new()
            {
                spawnPointGeneratorType = SpawnPointGeneratorType.SequentialList,
                points = [new(-2, 7, 10), new(7, 3, 10)],
            };
        });

        // Each target is waited for off it, then rested on; the first after 0.5 s for 0.5 s, the second after 1 s for 1 s.
        foreach (var seconds in new[] { 0.5, 1 })
        {
            var start = Time.Now;
            // The only miss of the play. It is fired at the start of the second round, so it adds
            // a shot without delaying the hit, which is timed from start.
            if (seconds == 1)
                game.ShootWide();
            Until(start + seconds);
            game.AimAt(game.Drill.Targets![0].Node.Position);
            Until(start + 2 * seconds);
            game.Press(MouseButton.Left);
        }

        var frame = 1000f / rate;
        // Two hits in three shots give 67% and 3 / 2 = 1.50 shots per kill.
        Assert.Equal(["2", "1", "67%", "1.50", "116"], new[] { Hits, Misses, Accuracy, ShotsPerKill, Score }.Select(Text));
        var score = Score.Measure();
        Assert.Equal("1,234", score.GetStringFormatValue(1234));
        // The locale changes while score is still held, so the same measure has to format 1234
        // with the German separator.
        Localization.SelectedLocale = Locale.German;
        Assert.Equal(("1,50", "1.234"), (Text(ShotsPerKill), score.GetStringFormatValue(1234)));
        Localization.SelectedLocale = Locale.English;
        score.Release();
        // The targets are hit after 1 s and 2 s, a mean of 1500 ms. The frame terms allow for
        // steps that take effect a frame late: at 30 frames per second one frame is 33.3 ms.
        Assert.Equal(1500 + 2 * frame, ReactionTime.GetParameterValue(), tolerance: frame + 5);
        Assert.Equal(1500 + 2 * frame, Record.totalTimeOn * 1000, tolerance: 10);
        // The aim rests on the targets for 0.5 s + 1 s out of 3 s, which is one half.
        Assert.Equal(0.5f, TrackingAccuracy.GetParameterValue(), tolerance: 0.02f);
        Assert.Equal(1, Record.GetBin(AngleDirection.UpLeft, inner: true).hits);
        Assert.Equal(1, Record.GetBin(AngleDirection.DownRight, inner: false).hits);
        game.ThrowOnProblems();

        // The small slack keeps a clock that falls short by a rounding error from costing one more
        // frame.
        void Until(double time) => game.Until(() => Time.Now >= time - 1e-4, "the moment");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Figures_without_data_are_not_applicable_and_stay_out_of_the_history(int wideShots)
    {
        using var game = TestGame.InDrill();
        game.RestartAs(drill =>
        {
            drill.duration = 2;
            // Shots per kill is added to the overall figures so that its stored history can be
            // checked after both plays.
            drill.taskResultSettings.overallPerformanceParameters.Add(new() { parameter = ShotsPerKill, maxValue = 5 });
        });
        var drill = game.Drill.settings;
        for (var shot = 0; shot < wideShots; shot++)
            game.ShootWide();
        game.FinishDrill(shots: 0);

        Assert.All([ShotsPerKill, ReactionTime, TimePerKill], figure =>
        {
            Assert.Equal("N/A", Text(figure));
            Assert.Equal(0, figure.GetOverallStoredPerformanceParameterData(drill).count);
        });
        // Skips the first enum value. The others must read N/A or a short number, with a percent
        // sign or ms at most, so an overlong or non-finite value fails.
        Assert.All(Enum.GetValues<PerformanceParameter>().Skip(1), figure => Assert.Matches(@"^(N/A|[\d.]{1,6}(%| ms)?)$", Text(figure)));
        Assert.False(game.Shows("better than") || game.Shows("worse than"));

        game.DismissPopups();
        game.Click("LOC_RESULTS_REPLAY");
        game.Until(() => game.IsPlaying, "the second play");
        game.FinishDrill(shots: 2);

        Assert.Equal([0, 200], Score.GetAdvancedStoredPerformanceParameterData(drill).values);
        // Two shots with two hits make 1. Had the first play been stored as 0, the mean would be
        // 0.5.
        Assert.Equal(1, ShotsPerKill.GetOverallStoredPerformanceParameterData(drill).meanValue);
        List<ImprovementsData> changes = [];
        // The same score is judged twice, once with less counting as better, so one rise must give
        // opposite marks.
        PerformanceParameterData[] entries = [new() { parameter = Score }, new() { parameter = Score, reverseValue = true }];
        var marks = entries.Select(entry => OverallResultView.PresetupImprovementsView(entry, drill, changes));
        // The query is lazy: PresetupImprovementsView runs, and changes can be filled, only when
        // ToList walks it. The check of changes[0] therefore has to come after. The scores 0 and
        // 200 have a mean of 100, and the latest lies 100 above it.
        Assert.Equal([Result.Better, Result.Worse], marks.ToList());
        Assert.Equal("100", changes[0].stringDelta);
        game.ThrowOnProblems();
    }

    [Fact]
    public void A_restart_carries_no_span_over_and_a_foe_turned_friend_is_forgotten_when_it_goes()
    {
        using var game = TestGame.InDrill();
        game.AimAt(game.Drill.Targets![0].Node.Position);
        // Builds up two seconds on the target before the restart. Carried over, they would appear
        // as a span above the limit of 1000 checked at the end.
        game.Wait(2);

        game.RestartAs(drill =>
        {
            drill.spawnerSettings.spawnerType = SpawnerType.CyclicWaves;
            drill.spawnerSettings.maxTargetsCount = 1;
            drill.spawnerSettings.spawnPointGeneratorSettings.points = [new(5, 5, 10)];
            drill.spawnerSettings.spawnPointGeneratorSettings.cellCountX = 1;
            drill.FirstGroup().postProcessors = ["MakeLastTargetAllied"];
        });
        // Set on the running drill's spawner after the restart; the long interval keeps a new wave
        // from arriving between the two shots.
        game.Drill.SpawnerSettings.spawnInterval.defaultValue = 30;
        game.ShootNearestTarget();
        game.ShootWide();

        Assert.DoesNotContain(Record.trackHitList, span => span > 1000);
        Assert.Equal(1, Record.falseAlarms);
        game.ThrowOnProblems();
    }

    [Fact]
    public void Escape_closes_a_hint_first_and_then_leaves_the_results()
    {
        using var game = TestGame.InDrill();
        game.RestartAs(drill => drill.duration = 0);
        game.FinishDrill(shots: 0);
        game.DismissPopups();
        game.Click(game.WaitFor<DiagramLabel>());
        game.WaitFor<HintView>();

        game.Press(Key.Escape);
        game.Wait(1);
        // The first Escape may take only the hint; the results have to be there still for the
        // second one to leave.
        Assert.Equal((false, true), (game.Find<HintView>() is not null, game.Find<OverallResultView>() is not null));

        game.Press(Key.Escape);
        game.EnterLobby();
        game.ThrowOnProblems();
    }

    [Fact]
    public void A_press_that_began_in_the_drill_works_no_button_of_the_results()
    {
        using var game = TestGame.InDrill();
        game.RestartAs(drill => drill.duration = 1);
        game.Hold(MouseButton.Left, true);
        game.FinishDrill(shots: 0);
        game.DismissPopups();

        var replay = LocalizationUtility.Localize("LOC_RESULTS_REPLAY");
        // The label itself need not take clicks, so the handler that would receive one is looked
        // up from its node and the pointer is put on that.
        game.Hover(UIEvents.FindHandler<IPointerClickHandler>(game.WaitFor<Label>(label => label.ShownText == replay).Node)!);
        game.Hold(MouseButton.Left, false);
        game.Wait(1);
        // The release over the button must not count as a click. The full click that follows shows
        // that the button does work.
        Assert.NotNull(game.Find<OverallResultView>());

        game.Click("LOC_RESULTS_REPLAY");
        game.Until(() => game.IsPlaying, "the second play");
        game.ThrowOnProblems();
    }

    /// <summary>
    /// No errors give 0, not full precision. In the last case seven errors of 0.01 outweigh a
    /// single 1, which is left out of the scatter and costs nothing.
    /// </summary>
    [Theory]
    [InlineData(new float[] { }, 0)]
    [InlineData(new float[] { 0, 0, 0 }, 100)]
    [InlineData(new[] { 0.013f, 0.023f, 0.033f }, 83.06f)]
    [InlineData(new[] { 0.01f, 0.01f, 0.01f, 0.01f, 0.01f, 0.01f, 0.01f, 1 }, 100)]
    public void Precision_falls_with_scatter_and_overlooks_a_wild_shot(float[] errors, float precision) =>
        Assert.Equal(precision, ErrorUtility.CalculatePrecisionAvg([.. errors]), tolerance: 0.01f);

    private static string Text(PerformanceParameter figure) => figure.Measure().StringValue;
}
