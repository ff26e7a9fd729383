/*
 * Names the friend operations and passes them to GraphQLUtilityQueries, where sending, token
 * renewal and the sorting of failures happen. The methods that change a friendship all go through
 * UserMutation, and the two lists go through Ask.
 */
using Brevalink;

namespace Tavrel.GraphQL;

/// <summary>The operations on friends and friend requests.</summary>
public static class GraphQLUtilityFriendList
{
    public static Task<Response<Mutation>> RequestFriend(string? username) => UserMutation(username, "requestFriend");

    public static Task<Response<Mutation>> Unfriend(string? username) => UserMutation(username, "unfriend");

    public static Task<Response<Mutation>> AcceptFriend(string? username) => UserMutation(username, "acceptFriendRequest");

    public static Task<Response<Mutation>> DeclineFriendRequest(string? username) => UserMutation(username, "declineFriendRequest");

    public static Task<Response<Mutation>> DeleteFriendshipRequest(string? username) => UserMutation(username, "deleteFriendshipRequest");

    /// <summary>
    /// The type is sent by its enum name, not its number, so renaming a member changes the request.
    /// </summary>
    public static Task<Response<Query>> ListFriendRequests(FriendLinkType type) =>
        GraphQLUtilityQueries.Ask("listFriendRequests", new { type = type.ToString() });

    public static Task<Response<Query>> ListFriends(int offset, int limit) =>
        GraphQLUtilityQueries.Ask("listFriend", new { offset, limit });

    /// <summary>
    /// No failure callback is given, so a caller has to look for an error in the returned response.
    /// </summary>
    public static Task<Response<Mutation>> UserMutation(string? username, string operationName) =>
        GraphQLUtilityQueries.Query<Mutation>(operationName, OperationType.Mutation, new { username });
}
