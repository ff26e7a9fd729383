using System.Buffers.Text;

namespace Tavrel.Server.Tests;

public sealed class GraphQLTests : ServerTest
{
    [Fact]
    public async Task Every_shipped_operation_runs()
    {
        string[] notServed =
        [
            "TavrelTaskStats", "TavrelRanks", "TavrelTaskHighScore", "TavrelNextTask", "TavrelCreateUploadUrl",
            "TavrelBenchmarks", "TavrelBenchmark", "TavrelBenchmarkCard",
        ];
        var (player, other) = (await Guest("ann"), await Guest("bob"));

        foreach (var name in Operations.Keys.OrderBy(name => name == "DeleteTavrelUser"))
        {
            var reply = await Ask(player, name, new
            {
                username = other.Name,
                userId = player.Id,
                type = "REQUESTED",
                playId = "1",
                benchmarkId = "1",
                offset = 0,
                limit = 100,
                mobilePlayResult = PlayResult(10),
                input = name == "TavrelLeaderboard"
                    ? new { clientId = "tavrel-mobile" } : (object)new { data = new { preferencesString = "" } },
            });

            Assert.True(reply["errors.0.extensions.code"] == (notServed.Contains(name) ? "NOT_SERVED" : null), $"{name}: {reply.Text}");
            Assert.NotNull(reply["data"]);
        }
    }

    [Fact]
    public async Task Hostile_requests_get_a_clear_error_and_change_nothing()
    {
        var player = await Guest();
        var save = Operations["TavrelMobilePostSaveData"];
        var doubling = Enumerable.Range(0, 8).Select(i => $"fragment F{i} on Query {{ ...F{i + 1} ...F{i + 1} ...F{i + 1} }}");
        (string Body, string Code)[] cases =
        [
            ("{ not json", "MALFORMED_REQUEST"),
            ("null", "MALFORMED_REQUEST"),
            ("""{"query":null}""", "MALFORMED_REQUEST"),
            ("""{"query":"{ __typename }","variables":[1]}""", "MALFORMED_REQUEST"),
            ("""{"query":"{ __typename }","variables":{"a":"\ud800"}}""", "MALFORMED_REQUEST"),
            ("""{"query":"{ __typename }","variables":""" + new string('[', 5000) + new string(']', 5000) + "}", "MALFORMED_REQUEST"),
            (Body("{ unclosed"), "MALFORMED_REQUEST"),
            (Body(save, "NoSuchOperation"), "UNKNOWN_OPERATION"),
            (Body("{ noSuchField }"), "FIELDS_ON_CORRECT_TYPE"),
            (Body(save, "TavrelMobilePostSaveData"), "INVALID_VALUE"),
            (Body(save, "TavrelMobilePostSaveData", new { input = new { data = new { } } }), "INVALID_SAVE"),
            (Body(save, "TavrelMobilePostSaveData", new { input = new { data = "text" } }), "INVALID_VALUE"),
            (Body(save, "TavrelMobilePostSaveData", new { input = new string('x', 5_000_000) }), "REQUEST_TOO_LARGE"),
            (Body(string.Concat(Enumerable.Repeat("{a", 2000)) + new string('}', 2000)), "QUERY_TOO_COMPLEX"),
            (Body("{ ...Loop } fragment Loop on Query { ...Loop }"), "QUERY_TOO_COMPLEX"),
            (Body("{ ...F0 } fragment F8 on Query { __typename }" + string.Concat(doubling)), "QUERY_TOO_COMPLEX"),
            (Body("{ a: getMobileData { data } b: getMobileData { data } }"), "NOT_SERVED"),
            (Body("{ __schema { types { name } } }"), "NOT_SERVED"),
            (Body("{ apiClients { clientSecret } }"), "NOT_SERVED"),
        ];

        foreach (var (body, code) in cases)
        {
            var reply = await PostText("graphql", body, player.Token);
            Assert.True(reply["errors.0.extensions.code"] == code, $"{body[..Math.Min(80, body.Length)]} gave {reply.Text}");
        }

        Assert.Equal(0, Rows("saves"));
    }

    [Theory]
    [InlineData("DateTime", "mutation($d: JSON!) { saveMobileData(input: { updatedAt: 5, data: $d }) { updatedAt } }")]
    [InlineData("JSON", "mutation { saveMobileData(input: { data: 5 }) { updatedAt } }")]
    [InlineData("Float", "{ listCustomUsers(offset: \"NaN\") { total } }")]
    [InlineData("Long", "mutation($s: TavrelPlayUserSkills!) { submitMobilePlayResults(mobilePlayResult: { app: TAVREL_MOBILE, " +
        "appVersion: \"1\", startedAt: \"0\", endedAt: 1, sentAt: 0, map: 0, mode: 0, score: 1, taskName: \"\", " +
        "weaponName: \"PISTOL\", weaponType: \"Pistol\", userSkills: $s }) { success } }")]
    [InlineData("Int", "{ listFriends(offset: 1.5) { total } }")]
    [InlineData("String", "{ tavrelProfile(username: 5) { id } }")]
    [InlineData("Boolean", "mutation { createPlayUploadUrl(playId: \"1\", isComplete: \"yes\") { url } }")]
    public async Task A_wrongly_typed_literal_is_refused_before_anything_runs(string scalar, string query)
    {
        var player = await Guest();
        var variables = JsonNode.Parse("""
            {"d":{"preferencesString":""},
             "s":{"composite_score":1,"create_date":"","error_per_bin":[],"gain_per_bin":[],"id":0,"task_id":1,"task_name":""}}
            """);

        var reply = await PostText("graphql", JsonSerializer.Serialize(new { query, variables }), player.Token);

        Assert.Equal("ARGUMENTS_OF_CORRECT_TYPE", reply["errors.0.extensions.code"]);
        Assert.Contains($"Expected type '{scalar}'", reply["errors.0.message"]);
        Assert.Equal(0, Rows("saves") + Rows("plays"));
    }

    [Fact]
    public async Task Only_a_sound_and_current_token_opens_anything()
    {
        var (ann, bob) = (await Guest("ann"), await Guest("bob"));
        var (annParts, bobParts) = (ann.Token.Split('.'), bob.Token.Split('.'));
        var unsigned = Base64Url.EncodeToString("""{"alg":"none","typ":"JWT"}"""u8);
        string[] forged = [null!, "nonsense", $"{annParts[0]}.{bobParts[1]}.{annParts[2]}", $"{unsigned}.{bobParts[1]}.", ann.Ticket];

        foreach (var token in forged)
            Assert.Equal("UNAUTHORIZED", (await Save(ann with { Token = token }, null))["errors.0.extensions.code"]);

        Clock.Advance(TimeSpan.FromSeconds(3599));
        Assert.Null((await Ask(ann, "TavrelIdentities"))["errors"]);
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal("The authorization token has expired", (await Save(ann, null))["errors.0.message"]);
        Assert.Equal(0, Rows("saves"));
    }

    private static string Body(string query, string? operationName = null, object? variables = null) =>
        JsonSerializer.Serialize(new { query, operationName, variables });
}
