/*
 * Acts as a second player by sending HTTP requests to the server. The constructor signs in as a
 * guest and then names the account, and later calls carry the token it got. Befriend, Save and
 * Play each run a GraphQL operation through Ask, which sends it with Post, while Buy posts to a
 * store route with a session ticket. These four block until the server has answered and return the
 * same instance, so they can be chained.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Tavrel.Content.Authentication.Services;
using Tavrel.Managers;

namespace Tavrel.Pilot;

/// <summary>Somebody else on the running game's server. Only one game can run at a time, so they speak to the server directly.</summary>
public sealed class Rival
{
    private static readonly HttpClient Web = new(new SocketsHttpHandler { UseProxy = false });

    private readonly Uri server = Platform.ServerAddress;
    /// <summary>
    /// Still null during the constructor's first Post, which therefore carries no Authorization
    /// header.
    /// </summary>
    private readonly string? token;

    public Rival(string name)
    {
        // The id follows from the name: "rival1" signs in as "device-of-rival1" each time. This
        // has to come before the username is sent, since that request needs the token.
        token = (string?)Post("oauth/token", Form(new() { ["grant_type"] = "guest", ["id"] = $"device-of-{name}" }))["access_token"];
        Post("user", Form(new() { ["username"] = name }));
    }

    /// <summary>The name of the player who is being driven.</summary>
    public static string PlayerName => DependencyManager.Get<IAuthenticationService>().CurrentUserData!.Username;

    public Rival Befriend(string username) => Ask("social", "requestFriend", new { username });

    /// <summary>Buys an item of the main store with soft currency, at the store's price.</summary>
    public Rival Buy(string itemId, int price)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, new Uri(server, "user?playfab_meta=true"));
        request.Headers.Authorization = new("Bearer", token);
        using var user = Web.Send(request).EnsureSuccessStatusCode();
        // The purchase is authorised by this ticket and not by the token, so it is read from the
        // account's own data before each purchase.
        var ticket = (string?)JsonNode.Parse(user.Content.ReadAsStream())!["data"]!["playfabMeta"]!["sessionTicket"];
        var purchase = new { catalogVersion = "Production", storeId = "main", itemId, virtualCurrency = "TC", price };
        Post("player/PurchaseItem", JsonContent.Create(purchase), ticket);
        return this;
    }

    /// <summary>
    /// The record must be valid JSON. It is parsed so that it travels as a nested object, not as a
    /// quoted string, and malformed text throws before anything is sent.
    /// </summary>
    public Rival Save(string record) =>
        Ask("account", "TavrelMobilePostSaveData", new { input = new { data = JsonNode.Parse(record) } });

    /// <summary>Submits a play of the first drill at its standard difficulty.</summary>
    public Rival Play(int score, string weaponName = "PISTOL", double skill = 0) =>
        Ask("account", "SubmitMobilePlayResult", new { mobilePlayResult = PlayResult(score, weaponName, skill) });

    /// <summary>
    /// Only the score, the weapon's name and three skill figures vary: a skill of 40 gives a
    /// composite of 400, flicking of 40 and tracking of 20. The rest stays the same whatever the
    /// score.
    /// </summary>
    internal static object PlayResult(int score, string weaponName = "PISTOL", double skill = 0) => new
    {
        app = "TAVREL_MOBILE",
        appVersion = "1.0.0",
        startedAt = 0,
        endedAt = 60_000,
        sentAt = 0,
        taskId = "101_beta",
        taskName = "",
        map = 0,
        mode = 0,
        score,
        weaponName,
        weaponType = "Pistol",
        performanceData = new { accTotal = "87.456", killTotal = "70", shotsTotal = "80", killsPerSec = "1.17", rtTotal = "412.3" },
        userSkills = new
        {
            composite_score = skill * 10,
            flicking = skill,
            tracking = skill / 2,
            speed = 99.6,
            precision = 97.5,
            perception = 42.5,
            id = 0,
            task_id = 101,
            task_name = "",
            create_date = "",
            error_per_bin = Array.Empty<int>(),
            gain_per_bin = Array.Empty<int>(),
        },
    };

    private static FormUrlEncodedContent Form(Dictionary<string, string> fields) => new(fields);

    private Rival Ask(string file, string operationName, object variables)
    {
        var query = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "operations", $"{file}.graphql"));
        var answer = Post("graphql", JsonContent.Create(new { query, operationName, variables }));
        // GraphQL can report a failure in the body of a successful reply, which the status check
        // in Post lets through.
        return answer["errors"] is { } errors ? throw new PilotException($"{operationName}: {errors}") : this;
    }

    private JsonNode Post(string route, HttpContent content, string? bearer = null)
    {
        bearer ??= token;
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server, route)) { Content = content };
        request.Headers.Authorization = bearer is null ? null : new("Bearer", bearer);
        using var reply = Web.Send(request).EnsureSuccessStatusCode();
        return JsonNode.Parse(reply.Content.ReadAsStream())!;
    }
}
