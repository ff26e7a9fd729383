/*
 * Sends a named GraphQL operation to the host of the chosen environment and returns the decoded
 * response. LoadConfig has to run first, because Query looks its operations up in the loaded
 * config. Query then obtains a token if one is required, finds the operation, sends it and hands
 * the exchange to GraphQLCallCompleted. The environment, the config and that callback are static
 * state shared by all requests, and a reset clears them.
 */
using Brevalink;
using Newtonsoft.Json;
using Tavrel.Auth;

namespace Tavrel.GraphQL;

/// <summary>The one road to the GraphQL backend. Every failure comes back as a response with one error.</summary>
public static class GraphQLUtility
{
    public const string GraphQLConfigIsMissingError = "GraphQLConfig could not be found.\nPlease verify integrity of game files.";
    public const string QueryIsMissingError = "Query could not be found.";
    public const string AccessTokenMissingError = "AccessToken is invalid.\nPlease log in and try again.";

    private const int LongestFault = 1000;

    /// <summary>
    /// After a reset the config is null, so each Query fails with GraphQLConfigIsMissingError until
    /// LoadConfig has run again.
    /// </summary>
    static GraphQLUtility() => StaticState.OnReset(() =>
        (CurrentEnvironment, GraphQLConfig, GraphQLCallCompleted) = (Environment.Production, null, null));

    public enum Environment { Production, Staging, Development, Edge }

    public enum QueryEndPoint { Tavrel, Tallyforge, TavrelsDotCom }

    public static Environment CurrentEnvironment { get; set; }

    public static GraphQLConfig? GraphQLConfig { get; private set; }

    public static Action<GraphQLResponse>? GraphQLCallCompleted { get; set; }

    /// <summary>
    /// Worked out at each read, so a change of environment takes effect with the next request,
    /// without a restart.
    /// </summary>
    public static string CurrentEndpoint => GraphQLEndpoints.AddressOf(hosts => CurrentEnvironment switch
    {
        Environment.Staging => hosts.staging,
        Environment.Development => hosts.development,
        Environment.Edge => hosts.edge,
        _ => hosts.production,
    });

    /// <summary>
    /// Edge has no statistics host of its own and falls to the production one, unlike in
    /// CurrentEndpoint.
    /// </summary>
    public static string CurrentTallyforgeEndpoint => GraphQLEndpoints.AddressOf(hosts => CurrentEnvironment switch
    {
        Environment.Staging => hosts.statisticsStaging,
        Environment.Development => hosts.statisticsDevelopment,
        _ => hosts.statisticsProduction,
    });

    /// <summary>
    /// The same host in every environment.
    /// </summary>
    public static string CurrentTavrelsDotComEndpoint => GraphQLEndpoints.AddressOf(hosts => hosts.web);

    /// <summary>Whose token is current, if anyone's.</summary>
    internal static string? CurrentAccount => OAuthUtility.CurrentAccessToken?.Payload?.sub;

    public static void SetEnvironment(Environment environment) => CurrentEnvironment = environment;

    /// <summary>
    /// Goes round Production, Development, Staging and back to Production. Edge is not part of the
    /// circle and stays as it is.
    /// </summary>
    public static void NextEnvironment() => CurrentEnvironment = CurrentEnvironment switch
    {
        Environment.Production => Environment.Development,
        Environment.Development => Environment.Staging,
        Environment.Staging => Environment.Production,
        _ => CurrentEnvironment,
    };

    /// <summary>The start hook. The operations ship with the game and load at once, so no request ever has to wait for them.</summary>
    public static void LoadConfig()
    {
        GraphQLConfig = Assets.Find<GraphQLConfig>(Brevalink.GraphQLConfig.Key);
        if (GraphQLConfig is null)
            Log.Error("Could not load Graph QL Config object, so we can't log in or request user...");
        // An empty or unknown preference does not parse and leaves the current environment alone.
        if (Enum.TryParse(Preferences.GetString("GraphQLReleaseEndpoint", ""), out Environment environment))
            CurrentEnvironment = environment;
    }

    public static async Task<Response<T>> Query<T>(
        string queryName,
        OperationType type,
        object? args = null,
        JsonSerializerSettings? serializerSettings = null,
        bool authRequired = true,
        bool skipTokenValidation = false,
        QueryEndPoint endpointOverride = QueryEndPoint.Tavrel)
    {
        // The config is copied to a local, so a reset during the awaits below cannot take it away
        // from this request.
        if (GraphQLConfig is not { } config)
            return Response<T>.Failure(GraphQLConfigIsMissingError);

        // Despite its name, skipTokenValidation only forbids the refresh: a token that is no
        // longer valid is still refused, and the request ends with AccessTokenMissingError.
        var token = authRequired ? await UsableToken(mayRefresh: !skipTokenValidation) : null;
        if (authRequired && token is null)
            return Response<T>.Failure(AccessTokenMissingError);

        var client = new GraphQLClient(config) { Endpoint = EndpointOf(endpointOverride) };
        if (client.FindQuery(queryName, type) is not { } query)
        {
            Log.Error("Query was missing: " + queryName);
            return Response<T>.Failure(QueryIsMissingError);
        }

        Response<T> response;
        // The message of an exception may itself be a GraphQL answer, so it is decoded first,
        // which keeps the server's own errors. Only when that fails is the exchange marked as
        // failed, and GraphQLUtilityQueries reports that mark as an Internet failure.
        try
        {
            response = await client.Send<T>(GraphQLClient.ToRequest(query, args), serializerSettings, null, token, "Bearer", debug: true);
        }
        catch (Exception fault)
        {
            // A reader's message may quote the whole value that it could not read.
            response = AsResponse<T>(fault.Message) ?? Response<T>.Failure(Log.Shorten(fault.Message, LongestFault), exchangeFailed: true);
        }

        // The early returns above never get here, so listeners hear nothing of requests that were
        // not sent.
        if (response.graphQLResponse is { } exchange)
            GraphQLCallCompleted?.Invoke(exchange);
        return response;
    }

    /// <summary>After a logout or a change of account, what one player asked for must not be sent as another's.</summary>
    internal static bool HasLeft(string? account) => account is not null && account != CurrentAccount;

    /// <summary>
    /// Logs a failed refresh and returns null, so callers need no try of their own.
    /// </summary>
    internal static async Task<AccessTokenResponse?> TryRefreshToken()
    {
        try
        {
            return await LoginUtility.LoadOrRefreshAccessTokenAsync();
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
            return null;
        }
    }

    private static async Task<string?> UsableToken(bool mayRefresh)
    {
        // The account is noted before the refresh because the player may log out or change while
        // it runs. If it began under "a" and ends under "b", the result is null. If nobody was
        // logged in at the start, the account is null and a refreshed token is accepted.
        var (token, account) = (OAuthUtility.CurrentAccessToken, CurrentAccount);
        if (mayRefresh && token?.IsValid() is not true)
            token = await TryRefreshToken();
        return token?.IsValid() is true && !HasLeft(account) ? token.access_token : null;
    }

    private static string EndpointOf(QueryEndPoint endPoint) => endPoint switch
    {
        QueryEndPoint.Tallyforge => CurrentTallyforgeEndpoint,
        QueryEndPoint.TavrelsDotCom => CurrentTavrelsDotComEndpoint,
        _ => CurrentEndpoint,
    };

    /// <summary>
    /// Null means that the text was no JSON answer, as with an ordinary exception message.
    /// </summary>
    private static Response<T>? AsResponse<T>(string message)
    {
        try
        {
            return GraphQLClient.Decode<T>(message);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
