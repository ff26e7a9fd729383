/*
 * Wraps GraphQLUtility.Query with a check of the connection, one renewal of an expired token and a
 * report to the caller's failure callback. The game's operations below it only supply a name,
 * arguments and a result type, and go through Query directly or through Ask. Errors are not thrown
 * for a refused request: they stand in the returned response, whether or not a callback was given.
 */
using Brevalink;
using Newtonsoft.Json;
using Quillbrook.Backend;
using Tavrel.Auth;
using Tavrel.Managers;
using Tavrel.SaveSystem;
using static Quillbrook.Backend.BackendRequestErrorReaction;

namespace Tavrel.GraphQL;

/// <summary>The common wrapper of operations, which classifies failures and renews an expired token, and the game's own calls.</summary>
public static class GraphQLUtilityQueries
{
    public const string MOBILE_RESULT_ERROR = "LOC_ERROR_1";
    public const string POST_SAVE_DATA_ERROR = "LOC_ERROR_2";
    public const string GET_SAVE_DATA_ERROR = "LOC_ERROR_3";
    public const string NO_INTERNET_ERROR = "LOC_LOGIN_NOINTERNET";
    /// <summary>
    /// Looked for as a part of the server's error message, so it has to match the server's wording,
    /// including case.
    /// </summary>
    public const string ACCESS_TOKEN_EXPIRED = "The authorization token has expired";

    /// <summary>The error code with which the server refuses a save that was not based on its latest copy.</summary>
    public const string SaveConflictCode = "SAVE_CONFLICT";

    private static readonly JsonSerializerSettings Settings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        ReferenceLoopHandling = ReferenceLoopHandling.Ignore,
    };

    public static async Task<Response<T>> Query<T>(
        string queryName,
        OperationType type,
        object? args = null,
        BackendRequestErrorReaction errorReaction = Ignore,
        string errorTextKey = "",
        Func<string, BackendFailureType, bool>? onFailure = null,
        bool authRequired = true,
        bool skipTokenValidation = false)
    {
        // Noted before the first await, so that it names the player who asked, whoever is logged
        // in later.
        var account = GraphQLUtility.CurrentAccount;
        var response = await Send();
        // Checked after the send. A provider that is not registered counts as connected. Without a
        // connection the callback gets NO_INTERNET_ERROR in place of the response's message, and
        // no token is renewed.
        if (DependencyManager.Get<IInternetConnectionProvider>() is { HasInternetConnection: false })
        {
            onFailure?.Invoke(NO_INTERNET_ERROR, BackendFailureType.Internet);
            return response;
        }

        if (response.FirstError?.Message.Contains(ACCESS_TOKEN_EXPIRED) is true)
        {
            // Read before the refresh, which may replace the current token; the comparison below
            // needs the old one.
            var expired = OAuthUtility.CurrentAccessToken?.access_token;
            var refreshed = await GraphQLUtility.TryRefreshToken() is not null;
            // If "a" asked and "b" is logged in after the refresh, the operation is not repeated,
            // since it would run under b's token. It is repeated only with a token that differs
            // from the refused one, and only once. If the refresh fails, the first response
            // stands.
            if (GraphQLUtility.HasLeft(account))
                response = Response<T>.Failure(GraphQLUtility.AccessTokenMissingError);
            else if (refreshed && OAuthUtility.CurrentAccessToken?.access_token != expired)
                response = await Send();
        }

        // Looks at the final response, so an expiry that the second send cured is never reported.
        // An exchange that broke down counts as Internet, and an error from a completed one as
        // GraphQL.
        if (response.FirstError is { } error)
            onFailure?.Invoke(error.Message, response.ExchangeFailed ? BackendFailureType.Internet : BackendFailureType.GraphQL);
        return response;

        // Shared by both sends, so the repeat carries the same operation and arguments, while
        // GraphQLUtility.Query picks the token afresh.
        Task<Response<T>> Send() => GraphQLUtility.Query<T>(queryName, type, args, Settings, authRequired, skipTokenValidation);
    }

    public static Task<Response<CustomQuery>> TavrelMobileGetSaveData(string updatedAt) =>
        Query<CustomQuery>("TavrelMobileGetSaveData", OperationType.Query, new { updatedAt }, Mandatory, GET_SAVE_DATA_ERROR);

    /// <summary>
    /// The callback is offered so that a caller can react to a refused save by its message and kind
    /// of failure.
    /// </summary>
    public static Task<Response<CustomMutation>> TavrelMobilePostSaveData(
        CustomMobileData input, Func<string, BackendFailureType, bool>? onFailure = null) =>
        Query<CustomMutation>(
            "TavrelMobilePostSaveData", OperationType.Mutation, new { input }, Mandatory, POST_SAVE_DATA_ERROR, onFailure);

    public static Task<Response<SubmitPlayResultPayload>> SubmitMobileResult(MobilePlayResult mobilePlayResult) =>
        Query<SubmitPlayResultPayload>(
            "SubmitMobilePlayResult", OperationType.Mutation, new { mobilePlayResult }, Optional, MOBILE_RESULT_ERROR);

    public static Task<Response<Query>> TavrelUsername(string? username, string? vorpelId) =>
        Ask("TavrelUsername", new { username, vorpelId });

    public static Task<Response<Query>> TavrelProfile(string? username, string? vorpelId) =>
        Ask("TavrelProfile", new { username, vorpelId });

    public static Task<Response<Query>> TavrelRanks() => Ask("TavrelRanks");

    public static Task<Response<Query>> TavrelTaskStats() => Ask("TavrelTaskStats");

    public static Task<Response<Query>> TavrelTaskHighScore(TavrelPlayWhere where) => Ask("TavrelTaskHighScore", new { where });

    public static Task<Response<Query>> TavrelSkills(string? username, string? vorpelId) => Ask("TavrelSkills", new { username, vorpelId });

    public static Task<Response<Query>> TavrelNextTask(string? prevSlug, float prevMode) =>
        Ask("TavrelNextTask", new { prevSlug, prevMode });

    /// <summary>
    /// Runs with the default reaction, Ignore, and without a callback, so a caller must check the
    /// response before using its address.
    /// </summary>
    public static Task<Response<Mutation>> TavrelCreateUploadUrl(string playId, bool isComplete) =>
        Query<Mutation>("TavrelCreateUploadUrl", OperationType.Mutation, new { playId, isComplete });

    public static Task<Response<Query>> GetTavrelBenchmarks() => Ask("TavrelBenchmarks");

    public static Task<Response<Query>> GetTavrelBenchmark(string benchmarkId) => Ask("TavrelBenchmark", new { benchmarkId });

    public static Task<Response<Query>> GetTavrelBenchmarksCard(string benchmarkId) => Ask("TavrelBenchmarkCard", new { benchmarkId });

    /// <summary>
    /// For queries that need no callback. A token is still required: with nobody logged in and no
    /// refresh possible, the response holds AccessTokenMissingError.
    /// </summary>
    internal static Task<Response<Query>> Ask(string queryName, object? args = null) => Query<Query>(queryName, OperationType.Query, args);
}
