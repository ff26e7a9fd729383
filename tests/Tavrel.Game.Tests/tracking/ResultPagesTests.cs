using Tavrel.PerformanceTracking;
using Tavrel.Pilot;
using Tavrel.Tasks;
using Tavrel.Tasks.Spawners;
using Tavrel.Tests.Drills;
using Tavrel.UI.Results;

namespace Tavrel.Tests.Tracking;

public sealed class ResultPagesTests
{
    [Fact]
    public void A_known_play_shows_in_the_right_slots_sectors_and_insights()
    {
        using var game = TestGame.InDrill(options: new() { IsDeveloper = true });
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
        Assert.Contains("Hits|4", figures);
        Assert.Contains("Misses|2", figures);
        Assert.Contains("Accuracy|No earlier runs|67%", figures);

        // Anticlockwise from the upper right, the inner ring first.
        var diagrams = Node.FindAll<PerformanceDiagram>().ToList();
        Assert.EndsWith("100%|50%|50%|100%|N/A|N/A|N/A|N/A|In all|67%", Texts(diagrams.Single(IsOnScreen)));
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
        Assert.Single(insights, "Many misses");
        Assert.Single(insights, "Weaker to the left");
        Assert.DoesNotContain("Dead on", insights);

        game.Click("LOC_RESULTS_TAB_DEVELOPER");
        Assert.Contains("Accuracy|67%|Hits|4|Misses|2", Texts(game.WaitFor<BasicPerformanceTrackingResults>()));
        game.ThrowOnProblems();

        static bool IsOnScreen(PerformanceDiagram diagram) => ((RectNode)diagram.Node).ScreenRect.Center.X is > 960 and < 1920;
    }

    [Theory]
    [InlineData("101")]
    [InlineData("201")]
    [InlineData("601")]
    public void A_play_without_a_shot_shows_no_broken_number_on_any_page(string taskId)
    {
        using var game = TestGame.InDrill(taskId);
        game.RestartAs(drill => drill.duration = 1);
        game.FinishDrill(shots: 0);
        game.DismissPopups();

        foreach (var tab in new[] { "LOC_RESULTS_TAB_ADVANCED", "LOC_RESULTS_TAB_INSIGHTS", "LOC_RESULTS_TAB_OVERALL" })
        {
            game.Click(tab);
            game.Wait(0.3);
            Assert.DoesNotMatch(@"NaN|Infinity|∞|\d{7}", string.Join("|", game.VisibleTexts()));
            Assert.Empty(ScreenAudit.Faults());
        }

        Assert.False(game.Shows("Raw data"));
        game.ThrowOnProblems();
    }

    private static string Texts(Component part) =>
        string.Join("|", part.Node.GetAllInChildren<Label>().Where(label => label.IsActiveAndEnabled).Select(label => label.ShownText));
}
