using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Tavrel.SaveSystem;

namespace Tavrel.Pilot;

/// <summary>What a route asks of its caller.</summary>
internal enum Pass { None, AccessToken, SessionTicket }

/// <summary>A sound request to one route, from which the unsound ones are made.</summary>
/// <param name="Body">None for a GET.</param>
internal sealed record RouteSample(string Route, Pass Pass, object? Body = null, bool IsForm = false)
{
    private const string Hole = "\"@hole@\"";

    /// <summary>JSON texts that take the place of each value in turn.</summary>
    private static readonly string[] HostileValues =
    [
        "null", "true", "-1", "1e999", "99999999999999999999", "2147483647", "0.5", "[]", "[null]", "{}", """{"a":1,"a":2}""", "\"\"",
        "\"NaN\"", "\"\\ud800\"", "\"a\\u0000b\"", "\"'; DROP TABLE accounts; --\"", "\"../../server.key\"",
        $"\"{new string('x', 20_000)}\"", new string('[', 200) + new string(']', 200),
    ];

    private static readonly string[] HostileSegments = ["%00", "..%2Fserver.key", "%ff%fe", "'", new('x', 4000), new('x', 20_000)];

    public string Path { get; init; } = Route;
    public string Name { get; init; } = Route;

    public static IEnumerable<RouteSample> All(string otherId, string otherName)
    {
        var login = new { email = "new@example.org", password = "password1", password_reenter = "password1", username = "somebody" };
        yield return new("/oauth/token", Pass.None, new { grant_type = "guest", id = "a device" }, IsForm: true);
        yield return new("/oauth/token", Pass.None, new { grant_type = "password", email = RouteTrial.Email, password = "a guess" }, true);
        yield return new("/oauth/token", Pass.None, new { grant_type = "refresh_token", refresh_token = "a guess" }, IsForm: true);
        yield return new("/register", Pass.None, login, IsForm: true);
        yield return new("/user", Pass.AccessToken);
        yield return new("/user", Pass.AccessToken, new { username = otherName, id = otherId }, IsForm: true);
        yield return new("/user/attach_password", Pass.AccessToken, login with { email = RouteTrial.Email }, IsForm: true);
        yield return new("/identity/playfab/resetUnauthedPassword", Pass.None, new { email = RouteTrial.Email }, IsForm: true);
        yield return new("/identity/{source}/link", Pass.None, new { code = "1" }, IsForm: true) { Path = "/identity/google/link" };
        yield return new("/ping", Pass.None);
        yield return new("/csv", Pass.None);
        yield return new("/images/{name}", Pass.None) { Path = "/images/a.png" };
        yield return new("/content/{space}/{environment}/entries/{id?}", Pass.None)
        {
            Path = "/content/tavrel/master/entries/?content_type=video&include=2&sys.updatedAt[gt]=2020-01-01",
        };
        yield return new("/{account}/{token}/json", Pass.None, new { error = "x" }) { Path = $"/tavrel/{new string('a', 64)}/json" };
        yield return new("/player/{other}", Pass.None, new { }) { Path = "/player/GrantItems" };

        (string Name, object Body)[] playerServices =
        [
            ("GetCatalogItems", new { catalogVersion = "Production" }),
            ("GetStoreItems", new { storeId = "main" }),
            ("GetUserInventory", new { playerId = otherId }),
            ("GetAccountInfo", new { playerId = otherId }),
            ("PurchaseItem", new { storeId = "main", itemId = "bundle_nightfall", virtualCurrency = "TC", price = 1900 }),
            ("IssueStoreReceipt", new { productId = "bundle_nightfall" }),
            ("ValidateGooglePlayPurchase", new { receiptJson = "{}", signature = "AAAA", purchasePrice = 1 }),
            ("GetTitleData", new { keys = (string[])["Bulletins"] }),
            ("WritePlayerEvent", new { eventName = "click", body = new { page = "lobby" } }),
        ];
        foreach (var (name, body) in playerServices)
            yield return new($"/player/{name}", Pass.SessionTicket, body);
        foreach (var operation in Operations(otherId, otherName))
            yield return operation;
    }

    /// <summary>The request as it should be.</summary>
    public (string Path, byte[]? Body) Sound() => (Path, Body is null ? null : Encode(JsonSerializer.Serialize(Body)));

    public IEnumerable<(string Path, byte[]? Body)> Unsound(Random random)
    {
        var (_, body) = Sound();
        foreach (var part in Regex.Matches(Path, "(?<=[/=])[^/?&]*").Where(_ => Path != Route))
        {
            foreach (var segment in HostileSegments)
                yield return (Path[..part.Index] + segment + Path[(part.Index + part.Length)..], body);
        }

        yield return (Path, body is null ? [] : null);
        if (body is null)
            yield break;

        foreach (var other in (byte[][])[[], body[..(body.Length / 2)], random.Rubbish(500), "%"u8.ToArray(), new byte[5 << 20]])
            yield return (Path, other);
        foreach (var holed in WithHoles(JsonSerializer.SerializeToNode(Body)).Skip(IsForm ? 1 : 0))
        {
            foreach (var value in HostileValues)
                yield return (Path, IsForm ? Encode(holed, value) : Encoding.UTF8.GetBytes(holed.Replace(Hole, value)));
        }
    }

    /// <summary>Every operation that the game ships, about the other player wherever it can name one.</summary>
    private static IEnumerable<RouteSample> Operations(string otherId, string otherName)
    {
        var given = JsonSerializer.SerializeToNode(new
        {
            username = otherName,
            userId = otherId,
            vorpelId = otherId,
            type = "FRIEND",
            playId = "1",
            benchmarkId = "1",
            updatedAt = "",
            offset = 0,
            limit = 10,
            mobilePlayResult = Rival.PlayResult(10),
        })!.AsObject();
        var board = new { clientId = "tavrel-mobile", taskId = "101_beta", taskMode = 0, limit = 10, offset = 0, nearby = true };
        var save = new { updatedAt = "", data = JsonNode.Parse(SaveFormat.Write(new SaveData { preferencesString = "{}" })) };
        var files = Directory.GetFiles(System.IO.Path.Combine(AppContext.BaseDirectory, "assets", "operations"));
        foreach (var query in files.Order().Select(File.ReadAllText))
        {
            foreach (var header in Regex.Matches(query, @"(?m)^(?:query|mutation) (\w+).*").AsEnumerable())
            {
                var operationName = header.Groups[1].Value;
                given["input"] = JsonSerializer.SerializeToNode<object>(operationName == "TavrelLeaderboard" ? board : save);
                var variables = given.Where(variable => header.Value.Contains($"${variable.Key}:"))
                    .ToDictionary(variable => variable.Key, variable => variable.Value!.DeepClone());
                yield return new("/graphql", Pass.AccessToken, new { query, operationName, variables }) { Name = operationName };
            }
        }
    }

    /// <summary>The document once for each value in it, the whole first, with a hole in that value's place.</summary>
    private static IEnumerable<string> WithHoles(JsonNode? node)
    {
        yield return Hole;
        var parts = node switch { JsonObject members => members.Select(member => member.Value), JsonArray items => items, _ => [] };
        foreach (var (index, part) in parts.Index())
        {
            var copy = node!.DeepClone();
            copy[index] = "@part@";
            foreach (var holed in WithHoles(part))
                yield return copy.ToJsonString().Replace("\"@part@\"", holed);
        }
    }

    private byte[] Encode(string json, string forHole = "") => Encoding.UTF8.GetBytes(!IsForm ? json : string.Join('&',
        from field in JsonNode.Parse(json)!.AsObject()
        let text = field.Value!.ToJsonString() == Hole ? forHole.Trim('"') : field.Value.ToString()
        select $"{field.Key}={Uri.EscapeDataString(text).Replace("%5Cu0000", "%00").Replace("%5Cud800", "%ED%A0%80")}"));
}
