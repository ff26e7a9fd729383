using Newtonsoft.Json;

namespace Brevalink;

/// <summary>Looks up operations in a <see cref="GraphQLConfig"/> and exchanges them with one endpoint.</summary>
public sealed class GraphQLClient(GraphQLConfig config)
{
    // Text that looks like a date must stay as it is inside the save record and other free-form JSON.
    private static readonly JsonSerializerSettings ReplySettings = new() { DateParseHandling = DateParseHandling.None };

    public List<GraphQLFile.Query> SearchableQueries { get; } = [.. config.Files.SelectMany(file => file.Queries)];
    public Dictionary<string, string> CustomHeaders { get; } =
        config.CustomHeaders.ToDictionary(header => header.Key, header => header.Value);
    public string Endpoint { get; set; } = config.Endpoint;
    public string AuthScheme { get; set; } = config.AuthScheme;

    public static Request ToRequest(GraphQLFile.Query query, object? variables) => new(query.Source, query.OperationName, variables);

    public static Response<T>? Decode<T>(string json) => JsonConvert.DeserializeObject<Response<T>>(json, ReplySettings);

    public GraphQLFile.Query? FindQuery(string operationName, OperationType operationType) =>
        SearchableQueries.Find(query => query.OperationName == operationName && query.OperationType == operationType);

    /// <summary>Throws when the server is not reached, or when its reply is no GraphQL answer.</summary>
    public async Task<Response<T>> Send<T>(
        Request request,
        JsonSerializerSettings? serializerSettings = null,
        Dictionary<string, string>? headers = null,
        string? authToken = null,
        string? authScheme = null,
        bool debug = false)
    {
        headers ??= [];
        foreach (var (key, value) in CustomHeaders)
            headers[key] = value;

        var exchange = await HttpUtils.PostRequest(
            Endpoint, request, serializerSettings, headers, authToken, authScheme ?? AuthScheme, debug);
        var response = Decode<T>(exchange.responseContent) ?? throw new JsonException("The server's reply was empty.");
        if (!exchange.IsSuccessStatus && response.FirstError is null)
            throw new HttpRequestException("The server answered with an error status and no GraphQL errors.");

        response.graphQLResponse = exchange;
        return response;
    }
}
