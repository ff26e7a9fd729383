using System.Diagnostics;
using System.Net.Http.Headers;
using System.Text;
using Newtonsoft.Json;

namespace Brevalink;

/// <summary>Posts one GraphQL request, and logs both directions.</summary>
public static class HttpUtils
{
    // A whole save record goes by every minute; its beginning tells enough.
    private const int LongestLoggedBody = 2000;

    public static Task<GraphQLResponse> PostRequest(
        string url,
        Request request,
        JsonSerializerSettings? serializerSettings,
        Dictionary<string, string>? headers,
        string? authToken,
        string authScheme,
        bool debug)
    {
        var json = request.ToJson(serializerSettings);
        var client = ServerHttp.Client;
        return Task.Run(async () =>
        {
            using var message = new HttpRequestMessage(HttpMethod.Post, url);
            message.Content = new StringContent(json, Encoding.UTF8, "application/json");
            if (authToken is not null)
                message.Headers.Authorization = new(authScheme, authToken);
            foreach (var (key, value) in headers ?? [])
                message.Headers.Add(key, value);

            return await Exchange(client, message, request.OperationName, json, debug);
        });
    }

    private static async Task<GraphQLResponse> Exchange(HttpClient client, HttpRequestMessage message, string name, string json, bool debug)
    {
        var url = message.RequestUri!.ToString();
        var sent = Shorten(json).Replace("\r\n", "\n");
        var sentHeaders = Describe(message.Headers);
        var started = Stopwatch.GetTimestamp();
        if (debug)
            Log.Info($"Firing Brevalink POST Request {name}{Thread}\n\nURL: \n {url}\n\nHeaders: \n {sentHeaders}{Thread}\n\nContent: \n{sent}");

        using var reply = await client.SendAsync(message);
        var body = await reply.Content.ReadAsStringAsync();
        var elapsed = (long)Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        var id = reply.Headers.FirstOrDefault(header => header.Key.StartsWith("Tavrels-Request-Id", StringComparison.Ordinal))
            .Value?.FirstOrDefault() ?? "(ID NOT FOUND)";

        Log.Info(debug
            ? $"Received Brevalink POST Response {name}{Thread}\n\nTime in ms: \n {elapsed}\n\nHeaders: \n {Describe(reply.Headers)}"
                + $"\n\nContent: \n{Shorten(body)}\n\nRequest URL: \n {url}\n\nRequest Headers: \n {sentHeaders}\n\nRequest Content: \n{sent}"
            : $"Received GraphQL Response for {name}, id: {id}");
        return new(name, url, id, body, elapsed) { IsSuccessStatus = reply.IsSuccessStatusCode };
    }

    private static string Thread => $"\n\nThread: {Environment.CurrentManagedThreadId}";

    private static string Shorten(string body) =>
        body.Length <= LongestLoggedBody ? body : $"{body[..LongestLoggedBody]}... ({body.Length} characters)";

    private static string Describe(HttpHeaders headers) => string.Join(
        "\n ", headers.Select(header => $"{header.Key}: {(header.Key == "Authorization" ? "(hidden)" : string.Join(", ", header.Value))}"));
}
