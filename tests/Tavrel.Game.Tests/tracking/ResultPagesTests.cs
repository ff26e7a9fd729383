/*
 * Plays drills with a known outcome and reads the result pages as a player sees them. Texts joins
 * the visible labels below a component with bars, so a test can compare a whole panel, including
 * the order of its parts, with one string. The tests open the tabs by clicking and cover the
 * advanced, insights, overall and developer pages, as well as the turning radar. Followers counts
 * event subscribers, to show that the pages do not stay attached to the run.
 */
using System.Reflection;
using Tavrel.Managers;
using Tavrel.PerformanceTracking;
using Tavrel.Pilot;
using Tavrel.Tasks;
using Tavrel.Tasks.Spawners;
using Tavrel.Tests.Drills;
using Tavrel.UI.Charts;
using Tavrel.UI.Results;

namespace Tavrel.Tests.Tracking;

public sealed class ResultPagesTests
{
    [Fact]
    public void A_known_play_shows_in_the_right_slots_sectors_and_insights()
    {
        using var game = TestGame.InDrill(options: new() { IsDeveloper = true });
        // The four points lie right, right, left, left of the task's centre and are used in this
        // order, so the target's number in the loop below tells its side.
        game.RestartAs(drill =>
        {
            (drill.endCondition, drill.targets, drill.binCalculationType) = (EndCondition.TargetsCount, 4, BinCalculationType.TaskCenter);
            drill.spawnerSettings.maxTargetsCount = 1;
            drill.spawnerSettings.spawnPointGeneratorSettings = new()
            {
                spawnPointGeneratorType = SpawnPointGeneratorType.SequentialList,
                points = [new(2, 7, 10), new(2, 3, 10), new(-2, 7, 10), new(-2, 3, 10)],
            };
        });

        // Both targets on the left are missed once before they are hit.
        for (var target = 0; target < 4; target++)
        {
            if (target >= 2)
                game.ShootWide();
            game.ShootNearestTarget();
        }

        game.DismissPopups();
        game.Click("LOC_RESULTS_TAB_ADVANCED");
        var figures = Node.FindAll<AdvancedResultValue>().Select(Texts).ToList();
        // Six shots with four hits: 4 / 6 rounds to 67%.
        Assert.Contains("Hits|4", figures);
        Assert.Contains("Misses|2", figures);
        Assert.Contains("Accuracy|No earlier runs|67%", figures);

        // Anticlockwise from the upper right, the inner ring first.
        var diagrams = Node.FindAll<PerformanceDiagram>().ToList();
        // The left sectors show 50% for one hit in two shots each, the right ones 100%. No target
        // stood in the outer ring, and sectors without a shot read N/A instead of 0%.
        Assert.EndsWith("100%|50%|50%|100%|N/A|N/A|N/A|N/A|In all|67%", Texts(diagrams.Single(IsOnScreen)));
        // The wheel acts on what lies under the pointer, so the pointer is first put on the node
        // two levels up, which holds the pages.
        game.Hover(diagrams.Single(IsOnScreen).Node.Parent!.Parent!);
        game.Scroll(-1);
        game.Wait(0.5);
        Assert.StartsWith("Reaction time", Texts(diagrams.Single(IsOnScreen)));
        var dots = game.WaitFor<AdvancedInfoResultView>().Node.GetAllInChildren<Toggle>();
        Assert.Equal([false, true, false], dots.Select(dot => dot.IsOn));
        game.Click(dots[2]);
        Assert.StartsWith("Error size", Texts(diagrams.Single(IsOnScreen)));

        // A second visit must not add its panels to those of the first.
        foreach (var tab in new[] { "LOC_RESULTS_TAB_INSIGHTS", "LOC_RESULTS_TAB_OVERALL", "LOC_RESULTS_TAB_INSIGHTS" })
            game.Click(tab);
        var insights = Node.FindAll<InsightInfoPanel>().Select(panel => Texts(panel).Split('|')[0]).ToList();
        // Single with a value demands exactly one match, so this fails both when the insight is
        // absent and when a second visit has doubled it.
        Assert.Single(insights, "Many misses");
        Assert.Single(insights, "Weaker to the left");
        Assert.DoesNotContain("Dead on", insights);

        game.Click("LOC_RESULTS_TAB_DEVELOPER");
        Assert.Contains("Accuracy|67%|Hits|4|Misses|2", Texts(game.WaitFor<BasicPerformanceTrackingResults>()));
        game.ThrowOnProblems();

        // The diagrams of all pages exist side by side, and only the current one has its centre in
        // the right half of the 1920 wide window.
        static bool IsOnScreen(PerformanceDiagram diagram) => ((RectNode)diagram.Node).ScreenRect.Center.X is > 960 and < 1920;
    }

    [Fact]
    public void The_tracking_diagram_shows_how_long_the_aim_was_off_to_each_side()
    {
        using var game = TestGame.InDrill(options: new() { IsDeveloper = true });
        // The drill borrows the results and insights of drill 201, because its own are not those
        // of a tracking drill. The targets stay those of the drill first started.
        var tracking = DependencyManager.Get<TasksCollectionManager>().FindById("201")!;
        game.RestartAs(drill =>
        {
            (drill.taskResultSettings, drill.availableInsights) = (tracking.taskResultSettings, tracking.availableInsights);
            (drill.duration, drill.spawnerSettings.maxTargetsCount) = (10, 1);
        });

        // Five seconds on a target that stands still, four to its right, and one to its upper left.
        var (start, target) = (Time.Now, game.Drill.Targets![0].Node.Position);
        // The second number is a time since the start, not a length: up to 5 s on target, up to 9
        // s to the right, up to 10 s to the upper left. Of 10 s this makes the 50%, 40% and 10%
        // expected below.
        foreach (var (offset, until) in new (Vector3, int)[] { (Vector3.Zero, 5), (new(1.5f, 0, 0), 9), (new(-1.2f, 1.2f, 0), 10) })
        {
            game.AimAt(target + offset);
            game.Until(() => Time.Now >= start + until, "the moment");
        }

        game.DismissPopups();
        game.Click("LOC_RESULTS_TAB_ADVANCED");
        Assert.EndsWith("40%|0%|0%|10%|0%|0%|0%|0%|On target|50%", Texts(game.WaitFor<TrackingPerformanceDiagram>()));
        game.Click("LOC_RESULTS_TAB_INSIGHTS");
        Assert.True(game.Shows("Weaker to the right"));
        game.Click("LOC_RESULTS_TAB_DEVELOPER");
        Assert.Contains("|Right|40%|Down|00%", Texts(game.WaitFor<ErbPerformanceResults>()));
        game.ThrowOnProblems();
    }

    [Fact]
    public void The_radar_turns_with_a_drag_that_starts_on_it_or_on_a_label()
    {
        using var game = TestGame.InDrill();
        game.RestartAs(drill => drill.duration = 0);
        game.FinishDrill(shots: 0);
        game.DismissPopups();
        var centre = game.WaitFor<RadarChart>().RectNode.ScreenRect.Center;
        var label = Node.FindAll<DiagramLabel>().First().RectNode;

        // Goes from right of the centre to above it, a quarter turn, with y growing downwards on
        // the screen. The label must follow by the same angle and end up at bearing 0, to the
        // right.
        game.Drag(centre + new Vector2(100, 0), centre + new Vector2(0, -100));
        Assert.Equal(0, BearingOfLabel(), tolerance: 1f);

        // The drag now begins on the label itself, which must not swallow it. The label follows
        // the pointer to the top, at -90.
        game.Drag(label.ScreenRect.Center, centre + new Vector2(0, -100));
        Assert.Equal(-90, BearingOfLabel(), tolerance: 1f);
        Assert.Empty(ScreenAudit.Faults());

        float BearingOfLabel() => UILineRenderer.GetAngle(centre, label.ScreenRect.Center);
    }

    [Theory]
    [InlineData("101")]
    [InlineData("201")]
    [InlineData("601")]
    public void A_play_without_a_shot_shows_no_broken_number_on_any_page(string taskId)
    {
        using var game = TestGame.InDrill(taskId);
        game.RestartAs(drill => drill.duration = 1);
        // Counted while the drill still runs, so its own counters are included; the pages may not
        // push the numbers above this.
        var followers = Followers();
        game.FinishDrill(shots: 0);
        game.DismissPopups();

        foreach (var tab in new[] { "LOC_RESULTS_TAB_ADVANCED", "LOC_RESULTS_TAB_INSIGHTS", "LOC_RESULTS_TAB_OVERALL" })
        {
            game.Click(tab);
            game.Wait(0.3);
            // Seven digits in a row are taken as a runaway number, such as the result of dividing
            // by almost nothing.
            Assert.DoesNotMatch(@"NaN|Infinity|∞|\d{7}", string.Join("|", game.VisibleTexts()));
            Assert.Empty(ScreenAudit.Faults());
        }

        // The pages read each figure once: none of them stays subscribed to the run, as the drill's own counters did.
        Assert.All(Followers().Zip(followers), pair => Assert.True(pair.First <= pair.Second, $"{pair.First} follow, {pair.Second} before"));
        // This game was started without IsDeveloper, so the raw data must stay hidden.
        Assert.False(game.Shows("Raw data"));
        game.ThrowOnProblems();
    }

    private static int[] Followers() =>
    [
        Count(DependencyManager.Get<PerformanceTrackersManager>(), nameof(PerformanceTrackersManager.TrackProcessed)),
        Count(DependencyManager.Get<ScoreManager>(), nameof(ScoreManager.FinishScoreChanged)),
        Count(DependencyManager.Get<AccuracyManager>(), nameof(AccuracyManager.AccuracyChanged)),
    ];

    /// <summary>
    /// Reads the private field behind an event by reflection. This works only for an event without
    /// custom accessors that is declared in the source's own class, since private fields of a base
    /// class are not found. An event without subscribers holds null and counts as 0.
    /// </summary>
    private static int Count(object source, string name) =>
        (source.GetType().GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(source) as Delegate)
        ?.GetInvocationList().Length ?? 0;

    private static string Texts(Component part) =>
        string.Join("|", part.Node.GetAllInChildren<Label>().Where(label => label.IsActiveAndEnabled).Select(label => label.ShownText));
}
