/*
 * Sends the game's HTTP requests and turns each ending, good or bad, into an HttpResult.
 * SendAsync, which GetAsync goes through, starts the exchange on the thread pool; ExchangeAsync
 * maps the answer or exception to an outcome, and Finish, posted to the main thread, completes the
 * caller's task there. The client, the count of requests under way and the server's reachability
 * live in one Session, made by the first request and dropped at a reset. Its client is built from
 * Platform.Host, so a host set later has no effect until then.
 */
using System.Net;
using System.Text;

namespace Tavrel.Engine;

/// <summary>
/// Only Success and ErrorStatus carry an answer; the others come from Failure, with status 0 and no
/// bytes.
/// </summary>
public enum HttpOutcome { Success, ErrorStatus, ConnectionError, TimedOut, Cancelled, BadData }

/// <summary>How an HTTP exchange ended. <see cref="Status"/> is 0 when no answer came.</summary>
public sealed record HttpResult(HttpOutcome Outcome, int Status, byte[] Bytes, IReadOnlyDictionary<string, string> Headers, string? Error)
{
    public bool IsSuccess => Outcome == HttpOutcome.Success;
    public bool WasAnswered => Status != 0;
    public string Text => Encoding.UTF8.GetString(Bytes);
}

/// <summary>The game's way to the network. Exchanges run off the main thread, resume on it, and never throw.</summary>
public static class Http
{
    private const int MaxResponseBytes = 32 << 20;
    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);
    private static Session? session;

    static Http() => StaticState.OnReset(() =>
    {
        session?.Client.Dispose();
        session = null;
    });

    public static int RequestsUnderWay => session is null ? 0 : Volatile.Read(ref session.UnderWay);

    /// <summary>False from a failure to connect to <see cref="Platform.ServerAddress"/> until its next answer.</summary>
    public static bool IsServerReachable => session?.IsServerReachable ?? true;

    public static Task<HttpResult> GetAsync(string address, TimeSpan? timeout = null, CancellationToken cancel = default) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
            ? SendAsync(new HttpRequestMessage(HttpMethod.Get, uri), timeout, cancel)
            : Task.FromResult(Failure(HttpOutcome.ConnectionError, "Not a valid address."));

    /// <summary>Takes the request over and disposes of it.</summary>
    public static Task<HttpResult> SendAsync(HttpRequestMessage request, TimeSpan? timeout = null, CancellationToken cancel = default)
    {
        // Held in locals so that a request outliving a reset lowers the count of the session it
        // raised, not that of the next run.
        var (current, mainThread) = (session ??= new Session(), MainThread.Instance);
        // The deadline starts here, on the host's clock, so time spent waiting for a pool thread
        // counts too.
        var deadline = new CancellationTokenSource(timeout ?? DefaultTimeout, Platform.Host.Clock);
        var completion = new TaskCompletionSource<HttpResult>();
        var isForServer = request.RequestUri is { IsAbsoluteUri: true } uri && uri.Authority == Platform.ServerAddress.Authority;
        Interlocked.Increment(ref current.UnderWay);
        _ = Task.Run(async () =>
        {
            using (deadline)
            using (request)
            {
                var result = await ExchangeAsync(current.Client, request, deadline.Token, cancel);
                mainThread.Post(_ => Finish(result), null);
                // Lowered only after the post, because WaitUntilIdle takes zero to mean that every
                // answer is already queued.
                Interlocked.Decrement(ref current.UnderWay);
            }
        }, CancellationToken.None);
        return completion.Task;

        void Finish(HttpResult result)
        {
            // A status of 500 proves the server reachable as well as 200 does; a timeout, a
            // cancellation or bad data proves nothing and leaves the flag alone.
            if (isForServer && (result.WasAnswered || result.Outcome == HttpOutcome.ConnectionError))
                current.IsServerReachable = result.WasAnswered;
            // Code awaiting the task can resume inside this call, so the flag has to be set first.
            completion.SetResult(result);
        }
    }

    /// <summary>Blocks until every answer is queued for the next frame. For quitting, and for hosts that step the clock.</summary>
    public static bool WaitUntilIdle(TimeSpan patience) => SpinWait.SpinUntil(static () => RequestsUnderWay == 0, patience);

    private static async Task<HttpResult> ExchangeAsync(
        HttpClient client, HttpRequestMessage request, CancellationToken deadline, CancellationToken cancel)
    {
        // Refused before anything is sent. A request with neither a body nor an Authorization
        // header still passes.
        if (request.RequestUri is { IsAbsoluteUri: true, Scheme: "http", IsLoopback: false }
            && (request.Content is not null || request.Headers.Authorization is not null))
            return Failure(HttpOutcome.ConnectionError, "Plain HTTP may carry data only to this machine.");
        try
        {
            using var either = CancellationTokenSource.CreateLinkedTokenSource(deadline, cancel);
            // The whole body is buffered inside this call, so one above MaxResponseBytes makes it
            // throw and no part of it reaches the caller.
            using var response = await client.SendAsync(request, either.Token);
            var headers = response.Headers.Concat(response.Content.Headers)
                .ToDictionary(header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase);
            var (status, body) = ((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(either.Token));
            return response.IsSuccessStatusCode
                ? new(HttpOutcome.Success, status, body, headers, null)
                : new(HttpOutcome.ErrorStatus, status, body, headers, $"HTTP/1.1 {status} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            // The linked token does not tell which source fired, so the caller's own is asked; if
            // both have, Cancelled wins.
            return cancel.IsCancellationRequested
                ? Failure(HttpOutcome.Cancelled, "The request was cancelled.")
                : Failure(HttpOutcome.TimedOut, "The request timed out.");
        }
        catch (HttpRequestException fault) when (fault.HttpRequestError == HttpRequestError.InvalidResponse)
        {
            return Failure(HttpOutcome.BadData, fault.Message);
        }
        catch (Exception fault)
        {
            // An exception that escaped would make SendAsync skip both the post and the decrement,
            // leaving its caller waiting forever and the count above zero. A request without an
            // absolute address also ends here.
            return Failure(HttpOutcome.ConnectionError, fault.Message);
        }
    }

    private static HttpResult Failure(HttpOutcome outcome, string error) => new(outcome, 0, [], new Dictionary<string, string>(), error);

    private sealed class Session
    {
        public int UnderWay;

        public bool IsServerReachable { get; set; } = true;

        public HttpClient Client { get; } = new(Platform.Host.WrapHttp(new SocketsHttpHandler { Proxy = new ProxyExceptForLoopback() }))
        {
            // The client's own limit would run on real time, beside the deadline that follows the
            // host's clock.
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxResponseBytes,
        };
    }

    /// <summary>A proxy must never see what is meant for this machine: the tokens are in it.</summary>
    private sealed class ProxyExceptForLoopback : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => HttpClient.DefaultProxy.Credentials;
            set => HttpClient.DefaultProxy.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
