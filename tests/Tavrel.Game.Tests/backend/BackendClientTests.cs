/*
 * Runs the game's GraphQL, player service and content clients against the server, with a Wire in
 * between that can watch, replace or break each request. StartAs starts a game with only the
 * services these clients need and logs a guest in. A test then sets tamper, makes its calls
 * through Finish, and reads sentTokens and failures to see what went out and what was reported.
 * Time is moved by the game's clock, and an access token lasts 60 minutes on it.
 */
using System.Net;
using Brevalink;
using Newtonsoft.Json.Linq;
using Quillbrook.Backend;
using Tavrel.Auth;
using Tavrel.ContentService;
using Tavrel.GraphQL;
using Tavrel.Managers;
using Tavrel.Pilot;
using Tavrel.PlayerServices;

namespace Tavrel.Tests.Backend;

/// <summary>The game's clients against the real server, with a hand on the wire between them.</summary>
public sealed class BackendClientTests
{
    private const string Expired = """{"errors":[{"message":"The authorization token has expired"}]}""";

    /// <summary>
    /// One entry for each request to /graphql, in order, and null for a request without a token.
    /// </summary>
    private readonly List<string?> sentTokens = [];
    private readonly List<BackendFailureType> failures = [];
    /// <summary>
    /// Asked before the server is: null lets the request through, a response takes the server's
    /// place, and an exception acts as a broken connection.
    /// </summary>
    private Func<HttpRequestMessage, HttpResponseMessage?> tamper = _ => null;

    [Fact]
    public void Every_operation_text_is_a_document_that_the_server_accepts()
    {
        using var game = StartAs("ann");
        var queries = GraphQLUtility.GraphQLConfig!.Files.SelectMany(file => file.Queries).ToList();
        // One object serves all operations, so each finds the variables it needs and the others go
        // along unused.
        var variables = new { username = "x", userId = "x", type = "REQUESTED", playId = "1", benchmarkId = "1" };

        // The count is pinned so that an operation lost from the configuration is noticed. Whoever
        // adds one must raise it.
        Assert.Equal(30, queries.Count);

        // Every reply is logged, so no operation may ask for a session.
        Assert.DoesNotContain(queries, query => query.Source.Contains("sessionTicket", StringComparison.OrdinalIgnoreCase));
        foreach (var query in queries)
        {
            var response = game.Finish(GraphQLUtility.Query<JObject>(query.OperationName, query.OperationType, variables));

            // The three operations that take an input object lack it here, which the server notices only in a valid document.
            Assert.Contains(response.FirstError?.Extensions?.Code, new[] { null, "NOT_SERVED", "UNAUTHORIZED", "INVALID_VALUE" });
            // A refusal by the server is fine here, but the exchange itself must have worked.
            Assert.False(response.ExchangeFailed);
        }
    }

    [Fact]
    public void A_submitted_play_is_read_back_from_the_board_and_no_token_is_logged()
    {
        using var game = StartAs("ann");
        // Holds the awkward values on purpose: NaN has no JSON number, and one list has a null
        // while another is empty. The submission must get through with them.
        var skills = new TavrelPlayUserSkills
        {
            composite_score = double.NaN,
            create_date = "",
            task_name = "",
            error_per_bin = [double.NaN, null],
            gain_per_bin = [],
        };
        game.Finish(GraphQLUtilityQueries.SubmitMobileResult(new()
        {
            app = App.TAVREL_MOBILE,
            appVersion = "1",
            score = 1234,
            taskId = "101_beta",
            taskName = "",
            weaponName = "SMG",
            weaponType = "",
            userSkills = skills,
        }));

        // The board is asked for the same task and weapon as the play above, so its only row must
        // be that play.
        var response = game.Finish(AskForBoard());

#pragma warning disable CS0618 // The game reads the obsolete rows.
        Assert.Equal("1234", (string?)Assert.Single(response.Data!.tavrel.leaderboard.data)["score"]);
#pragma warning restore CS0618
        Assert.Empty(failures);
        Assert.NotEqual("(ID NOT FOUND)", response.graphQLResponse!.requestTavrelsID);
        // The first token recorded is the one that went with the submission.
        Assert.DoesNotContain(game.LogEntries, entry => entry.Message.Contains(sentTokens[0]!));
    }

    /// <summary>
    /// The body decides the kind, not the status: a reply with a list of errors is a GraphQL
    /// failure, and anything else that cannot be used counts as a connection failure, even a blank
    /// reply with status 200.
    /// </summary>
    [Theory]
    [InlineData(500, """{"message":"down for repairs"}""", BackendFailureType.Internet)]
    [InlineData(502, "<html>Bad gateway</html>", BackendFailureType.Internet)]
    [InlineData(200, "", BackendFailureType.Internet)]
    [InlineData(500, """{"errors":[{"message":"refused"}]}""", BackendFailureType.GraphQL)]
    [InlineData(401, Expired, BackendFailureType.GraphQL)]
    public void A_failure_is_one_error_and_is_told_by_its_kind(int status, string body, BackendFailureType kind)
    {
        using var game = StartAs("ann");
        // Every path gets this answer, so in the 401 row a token refresh would be refused too, and
        // the request goes out only once.
        tamper = _ => Answer(body, status);

        Assert.Single(game.Finish(AskForBoard()).Errors!);
        Assert.Equal([kind], failures);
        Assert.Single(sentTokens);
    }

    [Fact]
    public void A_request_carries_a_token_only_when_asked_and_is_refused_before_sending_what_cannot_go()
    {
        using var game = StartAs("ann");
        var paths = new List<string>();
        tamper = request =>
        {
            paths.Add(request.RequestUri!.AbsolutePath);
            return null;
        };

        // Ann is logged in, so the missing token is due to authRequired alone.
        game.Finish(GraphQLUtility.Query<Query>("TavrelIdentities", OperationType.Query, authRequired: false));
        Assert.Null(sentTokens[^1]);

        // The operation is looked up by its name and its type together.
        var wrongType = game.Finish(GraphQLUtility.Query<Query>("TavrelIdentities", OperationType.Mutation));
        // One minute past the token's life. With validation skipped the client does not renew it,
        // and has to refuse the call itself.
        game.Clock.Advance(TimeSpan.FromMinutes(61));
        var unvalidated = game.Finish(GraphQLUtility.Query<Query>("TavrelIdentities", OperationType.Query, skipTokenValidation: true));

        Assert.Equal(GraphQLUtility.QueryIsMissingError, wrongType.FirstError!.Message);
        Assert.Equal(GraphQLUtility.AccessTokenMissingError, unvalidated.FirstError!.Message);
        // Only the first call reached the wire. The other two were refused beforehand, and no
        // refresh was sent either.
        Assert.Equal(["/graphql"], paths);
    }

    /// <summary>
    /// Case counts, so "staging" falls back to Production like an unknown name does. A number is
    /// accepted as the value of an environment.
    /// </summary>
    [Theory]
    [InlineData("Staging", GraphQLUtility.Environment.Staging)]
    [InlineData("staging", GraphQLUtility.Environment.Production)]
    [InlineData("Nowhere", GraphQLUtility.Environment.Production)]
    [InlineData("3", GraphQLUtility.Environment.Edge)]
    public void The_release_endpoint_preference_names_an_environment_exactly(string preference, GraphQLUtility.Environment expected)
    {
        using var game = StartAs("ann");
        Preferences.SetString("GraphQLReleaseEndpoint", preference);

        // Launch has loaded the configuration once already, so it must be loaded again for the new
        // preference to count.
        GraphQLUtility.LoadConfig();

        Assert.Equal(expected, GraphQLUtility.CurrentEnvironment);
    }

    [Fact]
    public void A_token_that_expires_on_its_way_is_renewed_and_the_request_sent_once_more()
    {
        using var game = StartAs("ann");
        // One second of life is left, enough to pass the client's own check before sending.
        game.Clock.Advance(TimeSpan.FromMinutes(60) - TimeSpan.FromSeconds(1));
        tamper = _ =>
        {
            // Wire records the token before it calls this, so the count is 1 during the first send
            // and the token expires before the server sees it. The refresh finds the count still
            // at 1 and adds two seconds more, before the new token is issued.
            if (sentTokens.Count == 1)
                game.Clock.Advance(TimeSpan.FromSeconds(2));
            return null;
        };

        Assert.Null(game.Finish(AskForBoard()).Errors);
        Assert.Equal(2, sentTokens.Distinct().Count());
        Assert.Empty(failures);
    }

    /// <summary>
    /// At 61 minutes the client must refresh before it can send, and ends without a token. At 59 it
    /// sends, the clock passes the hour on the way, and the caller gets the server's own message
    /// about the expired token.
    /// </summary>
    [Theory]
    [InlineData(true, GraphQLUtility.AccessTokenMissingError)]
    [InlineData(false, GraphQLUtilityQueries.ACCESS_TOKEN_EXPIRED)]
    public void A_token_refresh_answered_with_rubbish_still_gives_a_response(bool expiredBeforeSending, string expected)
    {
        using var game = StartAs("ann");
        game.Clock.Advance(TimeSpan.FromMinutes(expiredBeforeSending ? 61 : 59));
        tamper = request =>
        {
            game.Clock.Advance(TimeSpan.FromMinutes(2));
            return request.RequestUri!.AbsolutePath == "/graphql" ? Answer(Expired, 401) : Answer("<html>", 200);
        };

        Assert.Equal(expected, game.Finish(AskForBoard()).FirstError!.Message);
        // The failed refresh is logged as a problem just once, in both cases.
        Assert.Contains("could not be refreshed", Assert.Single(game.TakeProblems()));
    }

    [Fact]
    public void What_one_player_asked_for_is_never_sent_as_another()
    {
        using var game = StartAs("ann");
        var anns = OAuthUtility.CurrentAccessToken!;
        LogIn(game, "bob");
        var bobs = OAuthUtility.CurrentAccessToken!;
        // Ann's login is put back, so the request starts as hers.
        OAuthUtility.SaveLogin(anns);
        tamper = _ => Answer(Expired, 401);

        var asking = AskForBoard();
        // Bob takes over while Ann's request is under way. Her token is then refused, and a retry
        // with the current login would send her question as his.
        OAuthUtility.SaveLogin(bobs);

        Assert.Equal(GraphQLUtility.AccessTokenMissingError, game.Finish(asking).FirstError!.Message);
        Assert.Equal(anns.access_token, Assert.Single(sentTokens));
    }

    [Fact]
    public void A_server_that_comes_back_is_noticed_without_anyone_asking()
    {
        using var game = StartAs("ann");
        var statuses = new List<ConnectionStatus>();
        // Subscribed before the first failure, so that the change to Offline is caught too.
        DependencyManager.Get<IEventAggregator>().Subscribe<ConnectionStatusChangedEvent>(change => statuses.Add(change.status));
        tamper = _ => throw new HttpRequestException("Connection refused");

        game.Finish(AskForBoard());
        Assert.False(DependencyManager.Get<NetRequestHelper>().CheckNetConnection());
        Assert.NotEmpty(game.Finish(PlayerServicesClient.GetUserInventory()).Error!.GenerateErrorReport());
        // The server stays away for 12 seconds and gets 6 to be noticed again, with no call by the
        // test in between.
        game.Wait(12);
        tamper = _ => null;
        game.Wait(6);

        // The caller's handler hears of its own failed request only, not of the attempts made
        // while waiting.
        Assert.Equal([BackendFailureType.Internet], failures);
        // Each change is announced once, however many attempts failed in between.
        Assert.Equal([ConnectionStatus.Offline, ConnectionStatus.Online], statuses);
    }

    [Fact]
    public void The_player_services_read_the_servers_catalogue_and_refusals()
    {
        using var game = StartAs("ann");
        // The catalogue is refused until the user's session has been handed over on the next line,
        // so that order is needed.
        Assert.False(game.Finish(PlayerServicesClient.GetCatalogItems("Production")).IsSuccess);
        LoginUtility.OverrideAnonymousPlayFabLogin(game.Finish(LoginUtility.GetUser()));

        var catalog = game.Finish(PlayerServicesClient.GetCatalogItems("Production")).Value!.Catalog;
        var store = game.Finish(PlayerServicesClient.GetStoreItems("Production", "main")).Value!;
        var refused = game.Finish(PlayerServicesClient.PurchaseItem("Production", "unknown", "main", "TC", 0));

        Assert.Contains(catalog, item => item.Bundle?.BundledItems.Count > 0);
        Assert.NotNull(JObject.Parse(catalog.Single(item => item.ItemId == "banner_002").CustomData!)["Rarity"]);
        Assert.Equal("main", store.StoreId);
        Assert.Equal("NOT_FOUND", refused.Error!.Code);
        Assert.Contains("TC", game.Finish(PlayerServicesClient.GetUserInventory()).Value!.VirtualCurrency);
    }

    [Fact]
    public void Linked_entries_are_bound_and_broken_or_circular_links_left_empty()
    {
        using var game = StartAs("ann");
        // Entry a links to b and to one that is missing, and b links back to a. So a keeps one
        // link, b keeps none, and the missing entry is still listed among the errors.
        tamper = _ => Answer("""
            { "items": [{ "sys": { "id": "a" }, "fields": { "title": "A", "next": [{ "link": "b" }, { "link": "gone" }] } }],
              "includes": [{ "sys": { "id": "b" }, "fields": { "title": "B", "next": [{ "link": "a" }] } }],
              "errors": [{ "type": "notResolvable", "linkType": "Entry", "itemId": "gone" }] }
            """, 200);

        var entries = game.Finish(new DeliveryClient(new(), TimeSpan.FromSeconds(5)).GetEntriesByType<Linked>("chain"));

        var second = Assert.Single(Assert.Single(entries).Next);
        Assert.Equal(("b", "B", 0), (second.Sys.Id, second.Title, second.Next.Length));
        Assert.Equal("gone", Assert.Single(entries.Errors).ItemId);
    }

    /// <summary>
    /// The login passes through the Wire as well, so a test sets tamper only after this has
    /// returned.
    /// </summary>
    private GameDriver StartAs(string guestId)
    {
        var game = new GameDriver(new() { WrapHttp = inner => new Wire(this) { InnerHandler = inner }, Launch = Launch });
        LogIn(game, guestId);
        return game;
    }

    private static void Launch()
    {
        GraphQLConfig.Register();
        GraphQLUtility.LoadConfig();
        DependencyManager.AddInstance<IEventAggregator>(new EventAggregator());
        // AddInstance hands back what it registered, so the same helper is found under its own
        // type and as the connection provider.
        DependencyManager.AddInstance<IInternetConnectionProvider>(DependencyManager.AddInstance(new NetRequestHelper()));
    }

    private static HttpResponseMessage Answer(string body, int status) => new((HttpStatusCode)status) { Content = new StringContent(body) };

    /// <summary>
    /// The same id gives the same player, and another id switches the running game to another one.
    /// </summary>
    private static void LogIn(GameDriver game, string guestId) => game.Finish(OAuthUtility.GetAccessToken(guestId, []));

    private Task<Response<Query>> AskForBoard() => GraphQLUtilityLeaderboard.GetLeaderboard(
        new() { clientId = "test", taskId = "101_beta", weaponId = "SMG", window = new() { period = LeaderboardPeriod.week } },
        (_, kind) =>
        {
            // Each failure is noted here, so the list shows how often the caller was told as well
            // as what kind it was.
            failures.Add(kind);
            return true;
        });

    private sealed record Linked(SystemProperties Sys, string Title, Linked[] Next);

    private sealed class Wire(BackendClientTests test) : DelegatingHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            // Noted before tamper runs, so requests that are replaced or broken count as sent.
            // Token requests are left out.
            if (request.RequestUri!.AbsolutePath == "/graphql")
                test.sentTokens.Add(request.Headers.Authorization?.Parameter);
            return test.tamper(request) ?? await base.SendAsync(request, cancellation);
        }
    }
}
