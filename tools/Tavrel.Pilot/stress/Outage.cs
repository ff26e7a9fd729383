/*
 * Sits in the game's HTTP pipeline, names the requests that pass, and spoils the chosen ones. The
 * handler that Wrap returns works out a request's kind, Strikes numbers it and decides its fate,
 * and Fail makes up the answer or lets Stall hold it back. With no request chosen, it only records
 * names, from which a later run can choose one. Setting IsOver lets everything through again.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Tavrel.Pilot;

/// <summary>What becomes of a request. From <see cref="AnswerLost"/> on, the server has carried it out.</summary>
internal enum Mishap
{
    Stopped, Stalled, ErrorPage, WebPage, Noise, Null, EmptyObject,
    AnswerLost, Halved, Hollow, NullItems, WrongTypes,
}

/// <summary>Stands between the game and its server, and fails one request, or all from that one on.</summary>
/// <param name="first">One of the names that <see cref="Requests"/> lists; without one nothing fails.</param>
internal sealed class Outage(string? first = null, Mishap mishap = default, bool lasts = false)
{
    private readonly List<string> requests = [];
    /// <summary>
    /// Requests that hang right now. They can begin and end on different threads, hence the
    /// interlocked access.
    /// </summary>
    private int stalled;

    /// <summary>Each request's route or operation, and the how-manieth of its kind it was.</summary>
    public IReadOnlyList<string> Requests => requests;

    public bool HasBegun { get; private set; }
    public bool IsOver { get; set; }
    public int Stalled => Volatile.Read(ref stalled);

    public HttpMessageHandler Wrap(HttpMessageHandler network) => new Handler(this) { InnerHandler = network };

    private static HttpResponseMessage Answer(string text, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status) { Content = new StringContent(text) };

    /// <summary>
    /// Descends through nested objects and replaces what is not an object. An array counts as one
    /// value: with null for each value, {"a":{"b":[1]}} becomes {"a":{"b":null}}.
    /// </summary>
    private static JsonNode? WithValues(JsonNode? node, Func<JsonNode?, JsonNode?> value) => node is JsonObject members
        ? new JsonObject(members.Select(member => KeyValuePair.Create(member.Key, WithValues(member.Value, value))))
        : value(node);

    /// <summary>
    /// An answer that is not an object turns into an empty array.
    /// </summary>
    private static string Rewrite(string answer, Func<JsonNode?, JsonNode?> value) =>
        answer.StartsWith('{') ? WithValues(JsonNode.Parse(answer), value)!.ToJsonString() : "[]";

    private bool Strikes(string kind)
    {
        if (IsOver)
            return false;
        // Requests can overlap, so counting and adding have to be one step, or two could get the
        // same number.
        lock (requests)
        {
            // The third request to /save becomes "/save #3". The " #" in the comparison keeps
            // /saves from being counted with it.
            requests.Add($"{kind} #{requests.Count(earlier => earlier.StartsWith($"{kind} #", StringComparison.Ordinal)) + 1}");
            HasBegun |= requests[^1] == first;
            return lasts ? HasBegun : requests[^1] == first;
        }
    }

    private async Task<HttpResponseMessage> Fail(Func<Task<HttpResponseMessage>> send, CancellationToken cancel)
    {
        // Sends only for the mishaps from AnswerLost on, so the enum's order matters. For the
        // earlier ones the server never hears of the request.
        using var real = mishap >= Mishap.AnswerLost ? await send() : null;
        var answer = real is null ? "" : await real.Content.ReadAsStringAsync(cancel);
        // The cases after EmptyObject distort the real answer. NullItems turns {"a":[1],"b":2}
        // into {"a":[null],"b":2}; it clones the values it keeps, since a JSON node can have only
        // one parent.
        return mishap switch
        {
            Mishap.Stopped => throw new HttpRequestException(HttpRequestError.ConnectionError, "Connection refused"),
            Mishap.Stalled or Mishap.AnswerLost => await Stall(cancel),
            Mishap.ErrorPage => Answer("<html>Bad gateway</html>", HttpStatusCode.BadGateway),
            Mishap.WebPage => Answer("<html>Please sign in to this network</html>"),
            Mishap.Noise => new() { Content = new ByteArrayContent(new Random(requests.Count).Rubbish(300)) },
            Mishap.Null => Answer("null"),
            Mishap.EmptyObject => Answer("{}"),
            Mishap.Halved => Answer(answer[..(answer.Length / 2)]),
            Mishap.Hollow => Answer(Rewrite(answer, _ => null)),
            Mishap.NullItems => Answer(Rewrite(answer, value => value is JsonArray ? new JsonArray([null]) : value?.DeepClone())),
            _ => Answer(Rewrite(answer, _ => new JsonArray(null, 7))),
        };
    }

    private async Task<HttpResponseMessage> Stall(CancellationToken cancel)
    {
        var never = new TaskCompletionSource<HttpResponseMessage>();
        // Counted before registering, because a token that is already cancelled runs the callback
        // at once.
        Interlocked.Increment(ref stalled);
        await using var giveUp = cancel.Register(() =>
        {
            Interlocked.Decrement(ref stalled);
            never.SetCanceled(cancel);
        });
        // Only cancellation ends this wait, so the caller's own timeout has to do it.
        return await never.Task;
    }

    private sealed class Handler(Outage outage) : DelegatingHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            var kind = request.RequestUri!.AbsolutePath;
            // GraphQL operations share one path, so the operation's name from the body tells them
            // apart.
            if (kind.EndsWith("/graphql", StringComparison.Ordinal))
                kind = (string)JsonNode.Parse(await request.Content!.ReadAsStringAsync(cancel))!["operationName"]!;
            return await (outage.Strikes(kind) ? outage.Fail(Send, cancel) : Send());

            // A local function, so that nothing is sent until Fail or the line above calls it.
            Task<HttpResponseMessage> Send() => base.SendAsync(request, cancel);
        }
    }
}
