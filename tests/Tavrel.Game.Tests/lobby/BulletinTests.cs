/*
 * Runs the bulletin board inside a driven game, with the shipped bulletins or with a list the test
 * publishes itself. Published entries are built as JSON text, parsed into the title data and
 * loaded through the service before the test goes on. A showing is then provoked by coming back to
 * the lobby or by opening the service directly, and judged by the view on top. The game's clock is
 * moved by hand, so intervals and dates pass without waiting.
 */
using System.Text.Json.Nodes;
using Tavrel.Content.BulletinBoard;
using Tavrel.Economy;
using Tavrel.Managers;
using Tavrel.Pilot;
using Tavrel.UI;
using Tavrel.UI.BulletinBoard;

namespace Tavrel.Tests.Lobby;

public sealed class BulletinTests
{
    /// <summary>
    /// Looked up at each use, so no instance is carried over from one game to the next.
    /// </summary>
    private static BulletinBoardService Service => DependencyManager.Get<BulletinBoardService>();

    [Fact]
    public void The_shipped_bulletins_show_in_order_from_the_second_visit_and_only_once()
    {
        using var game = TestGame.InLobby(new() { OffersBulletins = true });
        Assert.False(game.Shows("Events are on"));

        ReturnToLobby(game);
        Assert.True(game.Shows("Events are on"));
        game.Click(new Vector2(20, 20));
        Assert.True(game.Shows("A legendary banner"));
        game.Click("LOC_BULLETIN_BANNER_CTA");
        game.WaitFor<ItemInspectorView>();
        game.Wait(0.3);
        game.Press(Key.Escape);
        Assert.IsType<ShopView>(game.TopView);
        game.Press(Key.Escape);
        Assert.Same(game.WaitFor<MainScreen>(), game.TopView);

        // An hour passes during the restart and still nothing shows, so the record of shown
        // bulletins outlives the session.
        game.Restart(meanwhile: () => game.Clock.Advance(TimeSpan.FromHours(1)));
        game.WaitFor<MainScreen>();
        game.Wait(0.5);
        Assert.IsType<MainScreen>(game.TopView);

        // Clearing the history also restarts the visit count: the next return shows nothing, the
        // one after it shows the board.
        Service.ClearBulletinHistory();
        ReturnToLobby(game);
        Assert.IsType<MainScreen>(game.TopView);
        ReturnToLobby(game);
        Assert.IsType<BulletinBoardView>(game.TopView);
        game.ThrowOnProblems();
    }

    /// <summary>
    /// The attempts fall at minutes 0, 11, 16, 27, 32 and 43. An interval of 600 blocks those 5
    /// minutes after a showing. With no interval given, the second row is refused at 11 but shown
    /// at 16, and its count of 2 is then used up.
    /// </summary>
    [Theory]
    [InlineData("""{ "strategy": "Always", "min_display_interval": 600 }""", 0, "yynyny")]
    [InlineData("""{ "strategy": 1, "value": 2 }""", 0, "ynynnn")]
    [InlineData("{}", 0, "nnnnnn")]
    [InlineData("""{ "strategy": "Always" }""", 1, "nnnnnn")]
    public void A_bulletin_keeps_to_its_dates_its_count_and_its_interval(string condition, int startDay, string expected)
    {
        using var game = TestGame.InLobby(new() { OffersBulletins = true });
        Publish(game, Entry("fromItem", """{ "value": "banner_010" }""", condition, startDay));

        var shown = "";
        foreach (var minutes in (int[])[0, 11, 5, 11, 5, 11])
        {
            game.Clock.Advance(TimeSpan.FromMinutes(minutes));
            Service.Open();
            shown += game.TopView is BulletinBoardView ? "y" : "n";
            // Closes what this attempt opened, so the next letter reflects its own attempt.
            game.DismissPopups();
        }

        Assert.Equal(expected, shown);
    }

    [Theory]
    [InlineData("https://example.org/news", 1)]
    [InlineData("file:///etc/passwd", 0)]
    public void Broken_bulletins_are_left_out_and_only_web_addresses_are_opened(string address, int opened)
    {
        using var game = TestGame.InLobby(new() { OffersBulletins = true });
        const string Always = """{ "strategy": "Always" }""";
        Publish(
            game,
            Entry("bulletin_banner", "null", Always),
            Entry("bulletin_banner", "{}", "null"),
            Entry("unknown", "{}", Always),
            Entry("bulletin_events", $$"""{ "deeplink": "URL", "value": "{{address}}" }""", Always));
        // A null call to action, a null condition and an unknown id give one problem each; the
        // fourth entry survives.
        Assert.Equal(3, game.TakeProblems().Count);

        ReturnToLobby(game);
        game.Click("LOC_BULLETIN_EVENTS_CTA");

        Assert.Equal(opened, game.OpenedAddresses.Count);
        Assert.IsType<MainScreen>(game.TopView);
    }

    private static void ReturnToLobby(GameDriver game)
    {
        game.Click("LOC_VIDEOS");
        game.Press(Key.Escape);
        game.Wait(0.5);
    }

    private static string Entry(string id, string cta, string condition, int startDay = 0) => $$"""
        { "bulletin_id": "{{id}}", "start_date": { "day": {{startDay}} }, "end_date": { "day": 9 },
          "cta": {{cta}}, "display_condition": {{condition}} }
        """;

    private static void Publish(GameDriver game, params string[] bulletins)
    {
        game.Publish(content => content["titleData"]!["Bulletins"] = JsonNode.Parse($"[{string.Join(',', bulletins)}]"));
        // Completes the fetch, so the new list is in place before the caller acts.
        game.Finish(Service.GetBulletinItemsAsync());
    }
}
