/*
 * Gives the server tests a running server, an HTTP client and short helpers for logging in,
 * saving, playing and querying. Before each test InitializeAsync starts the server through
 * Restart, and afterwards DisposeAsync stops it, deletes its folder and checks that no error was
 * left in the log. The helpers build on one another: Ask, Call and the Post methods go through
 * Send, which goes through Exchange and returns a Reply. Time stands still unless a test advances
 * Clock.
 */
using System.Collections.Concurrent;
using System.Net.Http.Json;
using System.Text;
using System.Text.RegularExpressions;
using Dapper;
using Microsoft.Extensions.Time.Testing;

namespace Tavrel.Server.Tests;

/// <summary>An HTTP status, and the body as JSON if it is JSON.</summary>
public sealed record Reply(HttpStatusCode Status, string Text)
{
    /// <summary>The value at a path such as "errors.0.message".</summary>
    public JsonNode? Node(string path) => path.Split('.').Aggregate(
        JsonNode.Parse(Text), (node, step) => int.TryParse(step, out var index) ? node?[index] : node?[step]);

    /// <summary>
    /// Null when a member is missing, but an exception when the body is not JSON. Strings come
    /// without quotes and a boolean as "true" or "false". A step that is a number always indexes an
    /// array, so "items.0.sys" takes the first item.
    /// </summary>
    public string? this[string path] => Node(path)?.ToString();

    /// <summary>
    /// Throws if the path or the member is missing from an item, so even an expected empty result
    /// proves that the array is there.
    /// </summary>
    public string[] Each(string path, string member) => [.. Node(path)!.AsArray().Select(item => item![member]!.ToString())];
}

/// <summary>A player who is logged in.</summary>
public sealed record Player(string Id, string Name, string Token, string Ticket, string RefreshToken);

/// <summary>A real server on a fresh data folder, a clock that the test moves, and a small catalogue.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    protected static readonly string ShippedAssets = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The operations that the game ships, each with the whole file that defines it.</summary>
    protected static readonly Dictionary<string, string> Operations = Directory.GetFiles(Path.Combine(ShippedAssets, "operations"))
        .Select(File.ReadAllText)
        .SelectMany(text => Regex.Matches(text, @"(?m)^(?:query|mutation) (\w+)").Select(match => (match.Groups[1].Value, text)))
        .ToDictionary();

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below
    /// ShippedAssets, which MakeFixtureAssets reads.
    /// </summary>
    private static readonly string FixtureAssets = MakeFixtureAssets();
    /// <summary>
    /// A proxy set up on the machine would otherwise get the requests meant for the local server.
    /// </summary>
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    private TavrelServer? server;

    /// <summary>A Wednesday.</summary>
    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 5, 15, 12, 0, 0, TimeSpan.Zero));

    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share a folder.
    /// </summary>
    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("tavrel-server").FullName;
    /// <summary>
    /// Whatever the server logs as an error lands here, possibly from several requests at once. A
    /// test that provokes errors has to take them out again, or DisposeAsync fails it.
    /// </summary>
    protected ConcurrentQueue<string> Logged { get; } = [];
    protected Uri Address => server!.Address;

    public Task InitializeAsync() => Restart(options => options);

    /// <summary>
    /// The server goes first, since it holds files open in the folder. The check of the log comes
    /// last, so that a failure there still leaves nothing behind.
    /// </summary>
    public async Task DisposeAsync()
    {
        await server!.DisposeAsync();
        http.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        Assert.Empty(Logged);
    }

    /// <summary>
    /// The folder, the clock and the log outlive the restart, so the new server finds what the old
    /// one stored. The change is applied to fresh default options each time and does not carry over
    /// to the next restart. The old server stops first because both use the same folder.
    /// </summary>
    protected async Task Restart(Func<ServerOptions, ServerOptions> change)
    {
        if (server is not null)
            await server.DisposeAsync();
        server = await TavrelServer.StartAsync(
            change(new() { DataFolder = DataFolder, AssetsFolder = FixtureAssets, Time = Clock, LogError = Logged.Enqueue }));
    }

    /// <summary>
    /// A table name cannot be an SQL parameter, so it goes into the statement as it is.
    /// </summary>
    protected long Rows(string table) => server!.Services.Database.Read(db => db.ExecuteScalar<long>($"SELECT count(*) FROM {table}"));

    /// <summary>
    /// Writes past the HTTP interface, for states that no request could bring about.
    /// </summary>
    protected void Sql(string statement) => server!.Services.Database.Write(db => db.Execute(statement));

    /// <summary>
    /// The body decides the method: none means GET, any means POST. The caller has to dispose the
    /// response.
    /// </summary>
    protected async Task<HttpResponseMessage> Exchange(string path, HttpContent? body = null, string? token = null)
    {
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, new Uri(Address, path));
        request.Content = body;
        // With this header the client waits for a go-ahead before it sends a large body, so it can
        // read a refusal instead of losing the connection halfway. A missing body or length
        // compares as false.
        request.Headers.ExpectContinue = body?.Headers.ContentLength > 10_000;
        if (token is not null)
            request.Headers.Authorization = new("Bearer", token);
        return await http.SendAsync(request);
    }

    protected async Task<Reply> Send(string path, HttpContent? body = null, string? token = null)
    {
        using var response = await Exchange(path, body, token);
        return new(response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    protected Task<Reply> PostText(string path, string json, string? token = null) =>
        Send(path, new StringContent(json, Encoding.UTF8, "application/json"), token);

    /// <summary>
    /// Going through JSON turns the properties of an anonymous object into form fields. Each value
    /// must be a string or null, as a number would not deserialize into the dictionary.
    /// </summary>
    protected Task<Reply> PostForm(string path, object form, string? token = null) =>
        Send(path, new FormUrlEncodedContent(JsonSerializer.SerializeToElement(form).Deserialize<Dictionary<string, string>>()!), token);

    /// <summary>
    /// The query text is the whole file that defines the operation, so operationName has to say
    /// which of its operations to run.
    /// </summary>
    protected Task<Reply> Ask(Player player, string operationName, object? variables = null) =>
        PostText("graphql", JsonSerializer.Serialize(new { query = Operations[operationName], operationName, variables }), player.Token);

    /// <summary>
    /// These calls carry the session ticket, where Ask sends the access token.
    /// </summary>
    protected Task<Reply> Call(Player player, string operation, object? arguments = null) =>
        Send("player/" + operation, JsonContent.Create(arguments ?? new { }), player.Ticket);

    /// <summary>
    /// Takes two requests: the grant yields the access and refresh tokens, and the user query made
    /// with that access token yields the id, the name and the session ticket.
    /// </summary>
    protected async Task<Player> LogIn(object grant)
    {
        var tokens = await PostForm("oauth/token", grant);
        var user = await Send("user?playfab_meta=true", token: tokens["access_token"]!);
        return new(
            user["data.id"]!, user["data.username"]!,
            tokens["access_token"]!, user["data.playfabMeta.sessionTicket"]!, tokens["refresh_token"]!);
    }

    protected Task<Player> Guest(string device = "device") => LogIn(new { grant_type = "guest", id = device });

    /// <summary>
    /// The record is parsed first so that it travels as nested JSON and not as a quoted string.
    /// </summary>
    protected Task<Reply> Save(Player player, string? updatedAt, string record = """{"preferencesString":""}""") =>
        Ask(player, "TavrelMobilePostSaveData", new { input = new { updatedAt, data = JsonNode.Parse(record) } });

    protected Task<Reply> Play(Player player, object score, int mode = 0, string weaponName = "PISTOL") =>
        Ask(player, "SubmitMobilePlayResult", new { mobilePlayResult = PlayResult(score, mode, weaponName) });

    /// <summary>
    /// The score is an object so that a test can also send something that is no number. NaN appears
    /// as a string because JSON has no such number, and the null and the empty array are there for
    /// the server to cope with as well.
    /// </summary>
    protected static object PlayResult(object score, int mode = 0, string weaponName = "PISTOL") => new
    {
        app = "TAVREL_MOBILE",
        appVersion = "1.0.0Linux",
        startedAt = 1_900_000_000_000,
        endedAt = 1_900_000_060_000,
        sentAt = 0,
        map = 0,
        mode,
        score,
        taskId = "101_beta",
        taskName = "Wall",
        weaponName,
        weaponType = "Pistol",
        performanceData = new { accTotal = "87.5", rtTotal = "NaN" },
        userSkills = new
        {
            composite_score = 42.5,
            flicking = 60.0,
            speed = "NaN",
            id = 0,
            task_id = 101,
            task_name = "Wall",
            create_date = "5/15/2030",
            error_per_bin = new object?[] { 1.5, null, "NaN" },
            gain_per_bin = Array.Empty<double>(),
        },
    };

    /// <summary>
    /// Only the catalogue and the content are test fixtures; the rest is copied from the shipped
    /// assets, so a change to those reaches the tests too.
    /// </summary>
    private static string MakeFixtureAssets()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "fixture-assets");
        Copy(Path.Combine(AppContext.BaseDirectory, "fixtures", "catalog.json"), "economy/catalog.json");
        Copy(Path.Combine(AppContext.BaseDirectory, "fixtures", "content.json"), "server/content.json");
        Copy(Path.Combine(ShippedAssets, "schema.graphql"), "schema.graphql");
        Copy(Path.Combine(ShippedAssets, "errors.json"), "errors.json");
        Copy(Path.Combine(ShippedAssets, "DefaultInventory.json"), "DefaultInventory.json");
        Copy(Path.Combine(ShippedAssets, "XpRequirements.json"), "XpRequirements.json");
        Copy(Path.Combine(ShippedAssets, "Ranks.json"), "Ranks.json");
        // The relative path keeps the subfolder, so a file from Tasks ends up in Tasks again.
        foreach (var file in new[] { "Tasks", "Weapons" }.SelectMany(name => Directory.GetFiles(Path.Combine(ShippedAssets, name))))
            Copy(file, Path.GetRelativePath(ShippedAssets, file));
        return folder;

        // The target folder outlives a test run, hence the overwriting.
        void Copy(string source, string name)
        {
            var target = new FileInfo(Path.Combine(folder, name));
            target.Directory!.Create();
            File.Copy(source, target.FullName, overwrite: true);
        }
    }
}
