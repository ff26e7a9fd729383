using System.Text;
using Newtonsoft.Json;

namespace Brevalink;

/// <summary>Posts one GraphQL request, and logs both directions.</summary>
public static class HttpUtils
{
    // A whole save record goes by every minute; its beginning tells enough.
    private const int LongestLoggedBody = 1000;
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);

    private static string Thread => $"\n\nThread: {Environment.CurrentManagedThreadId}";

    public static async Task<GraphQLResponse> PostRequest(
        string url,
        Request request,
        JsonSerializerSettings? serializerSettings,
        Dictionary<string, string>? headers,
        string? authToken,
        string authScheme,
        bool debug)
    {
        var (name, json) = (request.OperationName, request.ToJson(serializerSettings));
        var message = new HttpRequestMessage(HttpMethod.Post, url) { Content = new StringContent(json, Encoding.UTF8, "application/json") };
        if (authToken is not null)
            message.Headers.Authorization = new(authScheme, authToken);
        foreach (var (key, value) in headers ?? [])
            message.Headers.Add(key, value);

        var sent = Shorten(json).Replace("\r\n", "\n");
        var sentHeaders = Describe(message.Headers.ToDictionary(header => header.Key, header => string.Join(", ", header.Value)));
        var started = Time.RealNow;
        if (debug)
        {
            Log.Info($"Firing Brevalink POST Request {name}{Thread}\n\nURL: \n {url}"
                + $"\n\nHeaders: \n {sentHeaders}{Thread}\n\nContent: \n{sent}");
        }

        var reply = await Http.SendAsync(message, Timeout);
        if (!reply.WasAnswered)
            throw new HttpRequestException(reply.Error);

        var (body, elapsed) = (reply.Text, (long)Math.Round((Time.RealNow - started) * 1000));
        var id = reply.Headers.FirstOrDefault(header => header.Key.StartsWith("Tavrels-Request-Id", StringComparison.Ordinal)).Value
            ?? "(ID NOT FOUND)";
        Log.Info(debug
            ? $"Received Brevalink POST Response {name}{Thread}\n\nTime in ms: \n {elapsed}\n\nHeaders: \n {Describe(reply.Headers)}"
                + $"\n\nContent: \n{Shorten(body)}\n\nRequest URL: \n {url}"
                + $"\n\nRequest Headers: \n {sentHeaders}\n\nRequest Content: \n{sent}"
            : $"Received GraphQL Response for {name}, id: {id}");
        return new(name, url, id, body, elapsed) { IsSuccessStatus = reply.IsSuccess };
    }

    private static string Shorten(string body) =>
        body.Length <= LongestLoggedBody ? body : $"{body[..LongestLoggedBody]}... ({body.Length} characters)";

    private static string Describe(IReadOnlyDictionary<string, string> headers) =>
        string.Join("\n ", headers.Select(header => $"{header.Key}: {(header.Key == "Authorization" ? "(hidden)" : header.Value)}"));
}
