/*
 * Posts through the same operation name that GraphQLUtilityQueries uses for saves, so a test that
 * succeeds is a real request to the current environment and not a dry run. The three methods
 * differ only in the reaction they hand to Post.
 */
using Brevalink;
using Quillbrook.Backend;

namespace Tavrel.GraphQL;

/// <summary>The developer tools' test requests, one for each error reaction.</summary>
public static class GraphQLTestUtility
{
    public static Task<Response<Mutation>> TestRequestOptionalPopup(MobileDataSave? save) =>
        Post(save, BackendRequestErrorReaction.Optional);

    public static Task<Response<Mutation>> TestRequestMandatoryPopup(MobileDataSave? save) =>
        Post(save, BackendRequestErrorReaction.Mandatory);

    public static Task<Response<Mutation>> TestRequestIgnored(MobileDataSave? save) => Post(save, BackendRequestErrorReaction.Ignore);

    private static Task<Response<Mutation>> Post(MobileDataSave? save, BackendRequestErrorReaction reaction) =>
        GraphQLUtilityQueries.Query<Mutation>(
            "TavrelMobilePostSaveData", OperationType.Mutation, new { input = save, updatedAt = save }, reaction);
}
