/*
 * Runs the engine without a window on the network: each request is recorded and gets the next
 * queued answer, or fails if none is left. Tests queue answers, start a task and pass it to Run,
 * which turns frames until the task is done. Restart replaces the loop but keeps the host, so the
 * data folder, the queue and both records carry on. Dispose stops the loop before it deletes the
 * folder.
 */
using System.Buffers.Text;
using System.Net;
using System.Text;

namespace Tavrel.Tests.Accounts;

/// <summary>A bare engine on a fresh data folder, whose requests get the answers that a test has queued.</summary>
internal sealed class ScriptedServer : IDisposable
{
    private readonly Queue<(int Status, string Body)> answers = [];
    private readonly Host host;
    private GameLoop loop;

    /// <param name="passThrough">Lets requests reach the network instead.</param>
    public ScriptedServer(bool passThrough = false)
    {
        var folder = Directory.CreateTempSubdirectory("tavrel-").FullName;
        host = new() { DataFolder = folder, WrapHttp = network => passThrough ? network : new Handler(this) };
        loop = new(host, Log.Add);
    }

    public List<LogEntry> Log { get; } = [];
    public List<(string Path, string? Authorization, string Body)> Requests { get; } = [];

    /// <summary>
    /// The expiry is counted from the game's own clock and cut to whole seconds. With the default
    /// subject, the odd audience text puts both "-" and "_" into the payload, so a decoder that
    /// knows only plain Base64 fails on it.
    /// </summary>
    public static string Token(TimeSpan lifetime, string subject = "u1")
    {
        var claims = $$"""{"sub":"{{subject}}","aud":"???>>>","exp":{{new DateTimeOffset(Time.UtcNow + lifetime).ToUnixTimeSeconds()}}}""";
        return $"head.{Base64Url.EncodeToString(Encoding.UTF8.GetBytes(claims))}.signature";
    }

    public void Answer(int status, string body = "") => answers.Enqueue((status, body));

    public string AnswerWithToken(double hours = 1)
    {
        var token = Token(TimeSpan.FromHours(hours));
        // The lifetime in the reply is 3600 whatever the hours, so it contradicts the token's
        // claim whenever hours is not 1.
        Answer(200, $$"""{"access_token":"{{token}}","refresh_token":"long-lived-secret","expires_in":3600}""");
        return token;
    }

    public T Run<T>(Task<T> task)
    {
        // Requests finish first, then a frame lets the game act on them, which may start new ones.
        // A task that needs more than 100 frames fails the check below.
        for (var frame = 0; frame < 100 && !task.IsCompleted; frame++)
        {
            Http.WaitUntilIdle(TimeSpan.FromSeconds(10));
            loop.Frame();
        }

        Assert.True(task.IsCompleted);
        // Throws the task's own exception, not one wrapped in an AggregateException.
        return task.GetAwaiter().GetResult();
    }

    public void Restart()
    {
        loop.Quit();
        loop = new(host, Log.Add);
    }

    public void Dispose()
    {
        loop.Dispose();
        Directory.Delete(host.DataFolder, recursive: true);
    }

    private sealed class Handler(ScriptedServer server) : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancel);
            // Recorded before an answer is looked for, so refused requests can be examined too.
            server.Requests.Add((request.RequestUri!.PathAndQuery, request.Headers.Authorization?.ToString(), body));
            return server.answers.TryDequeue(out var answer)
                ? new((HttpStatusCode)answer.Status) { Content = new StringContent(answer.Body) }
                : throw new HttpRequestException("Connection refused");
        }
    }
}
