/*
 * Ships tasks and modes as assets, runs the TaskUtility load and then questions its static
 * queries. Each test needs its own BareEngine first, and content must be shipped before the load
 * that is to find it. The cases cover queries made during a load, a load that fails, the ranking
 * of a search and lookup by identifier.
 */
using Tavrel.Models;
using Tavrel.Tests.Core;
using Tavrel.Utility;
using static Tavrel.Tests.Models.ContentFixtures;

namespace Tavrel.Tests.Models;

public sealed class TaskUtilityTests
{
    [Fact]
    public void A_query_made_during_the_load_sees_every_task_and_a_shipped_one_wins_over_its_cached_copy()
    {
        using var engine = new BareEngine();
        Ship("Task", new TaskMode());
        var (core, shipped) = (Ship("Task", new CoreTask()), Ship("Task", new ForgeloomTask { WorkshopID = 1 }));
        var cached = Ship("CachedTask", new ForgeloomTask { WorkshopID = 2 });
        Ship("CachedTask", new ForgeloomTask { WorkshopID = 1 });
        var (reports, counts) = (new List<string>(), new List<Task<int>>());

        var load = new TaskUtility(true).Run(report =>
        {
            // The first report arrives while the load is still under way. The queries are started
            // there without being awaited, and their results are read only after the load has
            // ended.
            if (reports.Count == 0)
                counts = [Count(TaskUtility.Tasks), Count(TaskUtility.AllReportableTasksAsync), Count(TaskUtility.AllCachedTasksAsync)];
            reports.Add(report);
        });
        engine.Run();

        Assert.True(load.Now());
        // Three tasks remain of the four shipped: the cached one with WorkshopID 1 gives way to
        // the shipped one with the same ID. The mode is not counted as a task.
        Assert.Equal([3, 1, 1], counts.Select(count => count.Now()));
        Assert.Equal([core, shipped, cached], TaskUtility.AllTasks);
        Assert.Equal((6, "Loading 2 / 4\tTasks, Step 4.1 Forgeloom Tasks"), (reports.Count, reports[3]));

        static async Task<int> Count<T>(Func<Task<List<T>>> query) => (await query()).Count;
    }

    [Fact]
    public void A_load_that_throws_leaves_no_query_waiting()
    {
        using var engine = new BareEngine();

        // The exception must reach the caller, and the queries below must still complete, with an
        // empty or null result.
        Assert.Throws<IOException>(() => new TaskUtility(true).Run(_ => throw new IOException()).Now());

        Assert.Empty(TaskUtility.Modes().Now());
        Assert.Null(TaskUtility.GetCachedTaskAsync(1).Now());
    }

    [Fact]
    public void A_search_ranks_the_start_of_a_title_over_its_middle_and_over_the_description()
    {
        using var engine = new BareEngine();
        // Asked before any load, so a blank search must be answered without waiting for one.
        Assert.Empty(TaskUtility.SearchCoreTasksAsync("   ").Now());
        foreach (var (title, about) in new[] { ("Fast ARC", ""), ("Wall", "an arc"), ("Grid", ""), ("Fast arc", ""), ("Arc Sweep", "") })
            Ship("Task", new CoreTask { Title = Text(title), Description = Text(about) });
        new TaskUtility(true).Run().Now();

        var found = TaskUtility.SearchBaseTasksAsync("arc").Now();

        // "Arc Sweep" starts with the term despite its capital, and "Fast arc" holds it in the
        // middle. "Wall" has it only in its description, yet still precedes "Fast ARC", whose case
        // differs. "Grid" does not match.
        Assert.Equal(["Arc Sweep", "Fast arc", "Wall", "Fast ARC"], found.Select(task => task.Title.Text));
    }

    [Fact]
    public void A_task_is_found_by_its_strongest_identifier_within_a_mode()
    {
        using var engine = new BareEngine();
        var (standard, speed) = (Ship("Task", new TaskMode { ID = 5 }), Ship("Task", new TaskMode { ID = 3, name = "Speed" }));
        var renamed = Ship("Task", new CoreTask { name = "Arc Sweep", SortIndex = 9, Mode = standard });
        var slugged = Ship("Task", new CoreTask { Slug = "arcsweep", Mode = standard });
        var titled = Ship("Task", new CoreTask { Title = Text("Arc sweep"), Mode = speed });
        new TaskUtility(true).Run().Now();

        int[] modes = [0, 10, 15, 3, 4];
        // The slug wins over the exact asset name, although that task was shipped first. Modes 0,
        // 10 and 15 lead to the task whose mode has ID 5, 3 leads to the other, and 4 finds
        // nothing.
        Assert.Equal([slugged, slugged, slugged, titled, null], modes.Select(mode => TaskUtility.Get("Arc Sweep", mode)));
        Assert.Same(renamed, TaskUtility.GetFirstOfAnyMode("9"));
        Assert.Equal([slugged, titled], TaskUtility.GetAllModes("arcsweep"));
        // Only the first name carries a known mode after a dot, matched despite spacing and case.
        // The second has no mode and the third an unknown one, so both give null.
        string[] names = ["Arc Sweep. speed.x", "arcsweep", "arcsweep.x"];
        Assert.Equal([titled, null, null], names.Select(TaskUtility.GetFromPlaylistName));
    }
}
