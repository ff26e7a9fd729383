using Brevalink;
using Tavrel.GraphQL;

namespace Tavrel.Content.Authentication.GraphQLQueries;

/// <summary>The GraphQL queries about the signed-in user.</summary>
public interface IAuthenticationQueries
{
    Task<Response<Tavrel.GraphQL.Query>> TavrelProfile();
    Task<Response<Tavrel.GraphQL.Query>> TavrelIdentities();
}

/// <summary>Sends the user's queries straight through the client, with no offline notice and no second try.</summary>
public sealed class AuthenticationQueries : IAuthenticationQueries
{
    public Task<Response<Tavrel.GraphQL.Query>> TavrelProfile() => Send(nameof(TavrelProfile));

    public Task<Response<Tavrel.GraphQL.Query>> TavrelIdentities() => Send(nameof(TavrelIdentities));

    private static Task<Response<Tavrel.GraphQL.Query>> Send(string operation) =>
        GraphQLUtility.Query<Tavrel.GraphQL.Query>(operation, OperationType.Query, authRequired: true);
}
