/*
 * Names the leaderboard operations and hands them to GraphQLUtilityQueries, which sends them.
 * Changes to the custom list share the helper Change; reading goes through Query or Ask.
 */
using Brevalink;
using Quillbrook.Backend;
using static Quillbrook.Backend.BackendRequestErrorReaction;

namespace Tavrel.GraphQL;

/// <summary>The operations on leaderboards and on the player's custom list.</summary>
public static class GraphQLUtilityLeaderboard
{
    public const string GET_LEADERBOARD_ERROR = "LOC_ERROR_4";

    /// <summary>
    /// The only call here that takes a failure callback; with the others an error shows in the
    /// response alone.
    /// </summary>
    public static Task<Response<Query>> GetLeaderboard(LeaderboardInput input, Func<string, BackendFailureType, bool>? onFailure = null) =>
        GraphQLUtilityQueries.Query<Query>(
            "TavrelLeaderboard", OperationType.Query, new { input }, Optional, GET_LEADERBOARD_ERROR, onFailure);

    public static Task<Response<Query>> GetCustomUserList(float offset, float limit) =>
        GraphQLUtilityQueries.Ask("listCustomUsers", new { offset, limit });

    /// <summary>
    /// Shares its operation with AddToCustomLeaderboardByUsername. The name of the argument, userId
    /// or userName, is what tells the two apart, so these parameters cannot be renamed freely.
    /// </summary>
    public static Task<Response<Mutation>> AddToCustomLeaderboardById(string? userId) => Change("addCustomUser", new { userId });

    public static Task<Response<Mutation>> AddToCustomLeaderboardByUsername(string? userName) => Change("addCustomUser", new { userName });

    public static Task<Response<Mutation>> RemoveFromCustomLeaderboard(string? userId) => Change("removeCustomUser", new { userId });

    private static Task<Response<Mutation>> Change(string operationName, object args) =>
        GraphQLUtilityQueries.Query<Mutation>(operationName, OperationType.Mutation, args, Optional);
}

/// <summary>One column of a leaderboard.</summary>
public sealed record LeaderboardSchemaField(string name, bool reverse, string format, int precision, string label, string description);
