using Brevalink;

namespace Tavrel.GraphQL;

/// <summary>The query for another player's profile.</summary>
public static class GraphQLUtilityProfile
{
    public static Task<Response<Query>> GetUserTavrelProfile(string? username) =>
        GraphQLUtilityQueries.Ask("GetUserTavrelProfile", new { username });
}
