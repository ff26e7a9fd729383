/*
 * Checks the rules that content models follow before any game runs: their order, equality, loading
 * by label, nesting, reward progress, sensitivity conversion and event names. The tests that load
 * register their assets on a BareEngine first, since the loaders find models by label. The last
 * two cover what callers see when errors are queried too early or a preload fails.
 */
using Tavrel.Models;
using Tavrel.Tests.Core;
using Tavrel.Utility;

namespace Tavrel.Tests.Models;

public sealed class ContentModelTests
{
    [Fact]
    public void Lists_put_old_revisions_first_then_inactive_models_then_high_sort_indexes_then_recent_updates()
    {
        Standard?[] expected =
        [
            null,
            new() { Version = 0 },
            new() { Version = 1, IsActive = false },
            new() { Version = 1, SortIndex = 10 },
            new() { Version = 1, SortIndex = 2, Updated = 9 },
            new() { Version = 1, SortIndex = 2, Updated = 3 },
        ];

        // Sorting starts from the reversed list, so a comparer that called two neighbours equal
        // would leave them the wrong way round. Comparing by reference checks the very instances,
        // whatever their own equality says.
        Assert.Equal<object?>(expected, Enumerable.Reverse(expected).Order(Standard.Comparer!), ReferenceEqualityComparer.Instance);
    }

    [Fact]
    public void Models_are_equal_by_id_and_without_one_only_to_themselves()
    {
        HashSet<Standard> models = [new Bot { ID = "a" }, new Map { ID = "a" }, new Bot { ID = "A" }, new Bot(), new Bot()];

        // The Bot and the Map with "a" count as one; "A" and the two bots without an id add three
        // more.
        Assert.Equal(4, models.Count);
        // A shared WorkshopID makes them equal although their IDs differ.
        Assert.True(new ForgeloomTask { WorkshopID = 42, ID = "local" }.Equals(new ForgeloomTask { WorkshopID = 42, ID = "42" }));
    }

    [Fact]
    public void The_loader_drops_duplicates_and_only_its_plain_form_drops_inactive_models()
    {
        using var engine = new BareEngine();
        Assets.Register("1", () => new Bot { ID = "low", SortIndex = 1 }, "Bot");
        Assets.Register("2", () => new Bot { ID = "low", SortIndex = 9 }, "Bot");
        Assets.Register("3", () => new Bot { ID = "high", SortIndex = 5 }, "Bot");
        Assets.Register("4", () => new Bot { ID = "off", IsActive = false }, "Bot");
        Assets.Register("5", () => new Map { ID = "another class" }, "Bot");
        List<Bot> active = [], all = [], builtin = [];

        ContentLoader.Load("Bot", active, new());
        ContentLoader.Load("Bot", all, builtin, new());
        ContentLoader.Load("No such label", active, new());

        // The first "low" wins: its sort index of 1 puts it after "high" with 5, where the
        // duplicate's 9 would have put it before. The Map is left out for its class, and the
        // unknown label leaves the list as it was.
        Assert.Equal(["high", "low"], active.Select(bot => bot.ID));
        Assert.Equal(["off", "high", "low"], all.Select(bot => bot.ID));
    }

    [Fact]
    public void Element_lists_flatten_with_each_parent_before_its_children()
    {
        static ElementList List(string name, params Standard[] items) =>
            new() { name = name, Items = [.. items.Select(item => new StandardData { Standard = item })] };

        // B's child D comes before B's sibling C, so the walk goes depth first; the tasks are
        // skipped because they are not lists.
        var root = List("A", new CoreTask(), List("B", List("D")), List("C", new CoreTask()));

        Assert.Equal(["A", "B", "D", "C"], root.LoadElementLists().Select(list => list.name));
    }

    [Theory]
    [InlineData(1, new[] { 0.5f, 1 }, new[] { 1f, 1 }, new float[0])]
    [InlineData(0.5f, new[] { 0.2f }, new[] { 0.6f, 0.4f }, new[] { 0.1f })]
    public async Task A_reward_is_as_complete_as_its_best_set_of_criteria(float expected, float[] first, float[] second, float[] third)
    {
        static RewardCriteria Set(float[] values) => new() { Criteria = [.. values.Select(value => new Criterion { Percentage = value })] };

        // In the second row the sets give 0.2, (0.6 + 0.4) / 2 = 0.5 and 0.1, and the best is 0.5.
        // An empty set, as in the first row, must not disturb the result.
        Assert.Equal(expected, await new Reward { Criteria = [Set(first), Set(second), Set(third)] }.CheckCriteria(), 1e-6f);
    }

    [Theory]
    [InlineData(null, 0, 103, 0.022f)]
    [InlineData("v", 90, 0, 0.022f * 60 / 90)]
    [InlineData("csgo", 0, 45, 0.011f)]
    public void A_sensitivity_converts_by_the_games_yaw_and_field_of_view(string? fovType, float affectedByFov, float fov, float factor)
    {
        var converter = new SensConverter();
        var game = new Game
        {
            SensitivitySettings = new() { Yawdeg = 0.022f, Vfov = 60, FOVType = fovType, AffectedByFov = affectedByFov, SensOffset = 2 },
        };

        // Without a FOVType the fov of 103 has no effect. "v" scales the yaw by Vfov over
        // AffectedByFov, 60 / 90, and "csgo" with a fov of 45 halves it.
        Assert.Equal(factor, converter.Converter(game, fov), 1e-6f);
        // The round trip must also undo the SensOffset of 2.
        Assert.Equal(3, converter.ToSens(converter.FromSens(3, game, fov), game, fov), 1e-4f);
    }

    [Fact]
    public void Event_names_lose_what_the_event_stream_refuses() =>
        Assert.Equal("café_opened2", new AnalyticsData("café-open/ed. 2").PlayfabEventId);

    [Fact]
    public void Server_errors_are_found_by_exact_id_or_by_message_in_any_case_but_not_before_they_are_loaded()
    {
        using var engine = new BareEngine();
        var taken = new BackendError { ID = "TAKEN", Description = TextData.Plain("It is taken") };
        Assets.Register("taken", () => taken, BackendErrorUtility.Label);
        var errors = new BackendErrorUtility(waitForCompletion: false);
        static string? Found(Task<BackendError?> search) => search.GetAwaiter().GetResult()?.ID;

        // Now would throw a TimeoutException for a pending task, so this type shows that the query
        // fails at once instead of waiting.
        Assert.Throws<InvalidOperationException>(() => errors.FindId("TAKEN").Now());
        _ = errors.Load(0, 1, null, CancellationToken.None);

        Assert.Equal("TAKEN", Found(errors.FindId("TAKEN")));
        Assert.Equal("TAKEN", Found(errors.FindByDescription("it is TAKEN")));
        Assert.Null(Found(errors.FindId("taken")));
    }

    [Fact]
    public void A_failed_preload_is_logged_and_the_start_up_goes_on()
    {
        using var engine = new BareEngine();
        var (service, progress, announced) = (new ContentDeliveryService(), new List<float>(), false);
        service.ContentDownloaded += _ => announced = true;

        _ = service.Initialize(progress.Add);

        Assert.Contains("Preload", Assert.Single(engine.Errors));
        Assert.Equal([0, 1], progress);
        // Whoever awaits the static gate or listens for the event must be released even though the
        // preload failed.
        Assert.True(announced && ContentDeliveryService.IsLoadingComplete.Task.IsCompletedSuccessfully);
    }
}
