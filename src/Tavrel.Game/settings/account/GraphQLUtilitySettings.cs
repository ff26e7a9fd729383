/*
 * Sends the mutation that deletes a user, passing the method's own name along, so renaming the
 * method changes the request.
 */
using Brevalink;

namespace Tavrel.GraphQL;

/// <summary>The settings screen's own request.</summary>
public static class GraphQLUtilitySettings
{
    public static Task<Response<User>> DeleteTavrelUser(string? userId) =>
        GraphQLUtilityQueries.Query<User>(nameof(DeleteTavrelUser), OperationType.Mutation, new { userId });
}
