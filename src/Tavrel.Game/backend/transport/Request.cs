using Newtonsoft.Json;

namespace Brevalink;

/// <summary>The body of one POST.</summary>
public sealed record Request(
    [property: JsonProperty("query")] string Query,
    [property: JsonProperty("operationName")] string OperationName,
    [property: JsonProperty("variables")] object? Variables)
{
    private static readonly JsonSerializerSettings DefaultSettings = new() { NullValueHandling = NullValueHandling.Ignore };

    public string ToJson(JsonSerializerSettings? settings) =>
        JsonConvert.SerializeObject(this, Formatting.None, settings ?? DefaultSettings);
}
