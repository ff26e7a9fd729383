using System.Collections.Concurrent;
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Dapper;
using Microsoft.Data.Sqlite;
using Tavrel.Server;

namespace Tavrel.Pilot;

/// <summary>
/// Sends each route what it should refuse. The server may not fail, a refusal may change nothing, and no request may change or
/// show what belongs to another player.
/// </summary>
public sealed class RouteTrial(Report report, int seed)
{
    internal const string Email = "ann.private@example.org";
    private const string Diary = "what only ann may read";

    private static readonly HttpClient Web = new(new SocketsHttpHandler { UseProxy = false });

    private readonly Random random = new(seed);
    private readonly ConcurrentQueue<string> errors = [];
    private ServerOptions options = null!;
    private TavrelServer server = null!;
    private SqliteConnection database = null!;
    private Caller ann = null!, intruder = null!;

    /// <param name="count">How many of the unsound requests each route gets.</param>
    public void Run(int? count = null)
    {
        using var folder = new TrialFolder();
        options = new() { DataFolder = folder.Root, Time = GameDriver.NewClock(), LogError = errors.Enqueue };
        Start();
        try
        {
            using var connection = database = new SqliteConnection($"Data Source={folder["tavrel.db"]};Pooling=false");
            connection.Open();
            (ann, intruder) = (LogIn("ann"), LogIn("intruder"));
            var samples = RouteSample.All(ann.Id, ann.Name).ToList();
            Furnish(samples);
            var untried = server.Routes.Except(samples.Select(sample => sample.Route)).ToList();
            report.Line("every route is tried", string.Join(' ', untried), passed: untried.Count == 0);
            foreach (var sample in samples)
                report.Item(sample.Name, () => Attack(sample, count));
        }
        finally
        {
            Stop();
        }
    }

    private void Start() => server = TavrelServer.StartAsync(options).GetAwaiter().GetResult();

    private void Stop() => server.DisposeAsync().AsTask().GetAwaiter().GetResult();

    private Caller LogIn(string device)
    {
        var grant = Send("/oauth/token", Encoding.UTF8.GetBytes($"grant_type=guest&id={device}"), isForm: true, token: null).Text;
        var token = (string)JsonNode.Parse(grant)!["access_token"]!;
        var user = JsonNode.Parse(Send("/user", null, isForm: false, token).Text)!["data"]!;
        return new((string)user["id"]!, (string)user["username"]!, token, (string)user["playfabMeta"]!["sessionTicket"]!);
    }

    /// <summary>Gives Ann things to lose: an address, a save, a play and a streak.</summary>
    private void Furnish(List<RouteSample> samples)
    {
        string[] requests = ["/user/attach_password", "TavrelMobilePostSaveData", "SubmitMobilePlayResult", "ClaimCurrentStreaksReward"];
        foreach (var sample in samples.Where(sample => requests.Contains(sample.Name)))
        {
            const string preferences = "\"preferencesString\":\"";
            var text = Encoding.UTF8.GetString(sample.Sound().Body!).Replace(preferences, preferences + Diary);
            Send(sample.Path, Encoding.UTF8.GetBytes(text), sample.IsForm, ann.Token);
        }

        StressSteps.Require(Array.TrueForAll([Email, Diary, "101_beta"], string.Concat(RowsOfAnn()).Contains), "Ann was not set up.");
    }

    private string Attack(RouteSample sample, int? count)
    {
        var (token, wrongKind) = sample.Pass == Pass.SessionTicket ? (intruder.Ticket, ann.Token) : (intruder.Token, ann.Ticket);
        var parts = token.Split('.');
        var forged = $"{parts[0]}.{(sample.Pass == Pass.SessionTicket ? ann.Ticket : ann.Token).Split('.')[1]}.{parts[2]}";
        string?[] worthless = sample.Pass == Pass.None ? [] : [null, "nonsense", "a.b.c", forged, wrongKind];
        foreach (var bad in worthless)
            StressSteps.Require(Try(sample, sample.Sound(), bad) == HttpStatusCode.Unauthorized, $"It took the token \"{bad}\".");

        var requests = random.Sample(sample.Unsound(random), count).Append(sample.Sound()).ToList();
        var statuses = requests.ConvertAll(request => (int)Try(sample, request, token));
        return $"{worthless.Length + requests.Count} requests, answered {string.Join(' ', statuses.Distinct().Order())}";
    }

    private HttpStatusCode Try(RouteSample sample, (string Path, byte[]? Body) request, string? token)
    {
        // Without a record of its own, each of the intruder's saves gets past the check of its stamp.
        database.Execute("DELETE FROM saves WHERE accountId = @Id", new { intruder.Id });
        var (version, owned) = (DataVersion(), RowsOfAnn());
        var (status, text) = Send(request.Path, request.Body, sample.IsForm, token);
        var isRefused = status >= HttpStatusCode.BadRequest;
        string[] secrets = [Email, Diary, ann.Token, ann.Ticket, options.DataFolder, "Exception", "   at "];
        var fault = errors.TryDequeue(out var error) ? error
            : status is >= HttpStatusCode.InternalServerError and not HttpStatusCode.NotImplemented ? $"It answered {status}."
            : isRefused && DataVersion() != version ? "A refusal changed the database."
            : !RowsOfAnn().SequenceEqual(owned) ? "It changed what is Ann's."
            : Array.Find(secrets, text.Contains) is { } secret ? $"It gave away \"{secret}\" in {Tail(text)}"
            : null;
        errors.Clear();
        return fault is null
            ? status
            : throw new PilotException($"{fault}\nSent {Tail(request.Path)} {Tail(Encoding.UTF8.GetString(request.Body ?? []))}");
    }

    private static string Tail(string text) => text.Length > 900 ? $"…{text[^900..]}" : text;

    private long DataVersion() => database.ExecuteScalar<long>("PRAGMA data_version");

    /// <summary>Not those that the intruder may make about her: a friend request, and an entry of his own list.</summary>
    private List<string> RowsOfAnn() =>
    [
        .. from table in database.Query<string>("SELECT name FROM sqlite_schema WHERE type = 'table'")
           where table is not ("installation" or "redeemedOrders" or "reports")
           let owner = table switch
           {
               "accounts" => "id",
               "customListEntries" => "ownerId",
               "friendLinks" => "accepted OR senderId",
               _ => "accountId",
           }
           from row in database.Query($"SELECT * FROM {table} WHERE {owner} = @Id", new { ann.Id })
           select JsonSerializer.Serialize((IDictionary<string, object>)row),
    ];

    private (HttpStatusCode Status, string Text) Send(string path, byte[]? body, bool isForm, string? token)
    {
        var address = new Uri(server.Address + path[1..], new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, address);
        request.Headers.Authorization = token is null ? null : new("Bearer", token);
        request.Headers.ExpectContinue = body?.Length > 30_000;
        var type = isForm ? "application/x-www-form-urlencoded" : "application/json";
        request.Content = body is null ? null : new ByteArrayContent(body) { Headers = { ContentType = new(type) } };
        using var reply = Web.Send(request);
        var text = new StreamReader(reply.Content.ReadAsStream()).ReadToEnd();
        if (!text.Contains("TOO_MANY_ATTEMPTS"))
            return (reply.StatusCode, text);

        // The throttle would hide the route, and a new server has forgotten it.
        Stop();
        Start();
        return Send(path, body, isForm, token);
    }

    private sealed record Caller(string Id, string Name, string Token, string Ticket);
}
