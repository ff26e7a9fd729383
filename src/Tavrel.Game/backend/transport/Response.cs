using Newtonsoft.Json;

namespace Brevalink;

/// <summary>The answer to one operation: its data, the errors, or both.</summary>
public sealed class Response<T>
{
    [JsonIgnore] public GraphQLResponse? graphQLResponse;

    [JsonProperty("data")] public T? Data { get; set; }
    [JsonProperty("errors")] public Error[]? Errors { get; set; }

    /// <summary>The server was not reached or its reply was unreadable, so nothing says that it refused the request.</summary>
    [JsonIgnore] public bool ExchangeFailed { get; init; }

    [JsonIgnore] public Error? FirstError => Errors is [var first, ..] ? first ?? new Error() : null;

    public static Response<T> Failure(string message, bool exchangeFailed = false) =>
        new() { Errors = [new() { Message = message }], ExchangeFailed = exchangeFailed };
}

/// <summary>One error of a response.</summary>
public sealed class Error
{
    [JsonProperty("message", NullValueHandling = NullValueHandling.Ignore)] public string Message { get; set; } = "";
    [JsonProperty("locations")] public Location[]? Locations { get; set; }
    [JsonProperty("extensions")] public Extensions? Extensions { get; set; }
    [JsonProperty("path")] public object[]? Path { get; set; }

    public override string ToString() => Message;
}

/// <summary>A place in an operation's text.</summary>
public sealed record Location(int Line, int Column);

/// <summary>The machine-readable part of an error.</summary>
public sealed record Extensions(string? Code);

/// <summary>Diagnostics of one exchange; the time is in milliseconds.</summary>
public sealed record GraphQLResponse(string requestName, string requestURL, string requestTavrelsID, string responseContent, long totalTime)
{
    public bool IsSuccessStatus { get; init; }
}
