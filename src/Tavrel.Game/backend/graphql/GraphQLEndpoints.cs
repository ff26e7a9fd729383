namespace Tavrel.GraphQL;

/// <summary>The GraphQL hosts of each environment. A host that is not set is the server that the game was started with.</summary>
public sealed class GraphQLEndpoints : DataAsset
{
    public const string Key = "GraphQLEndpoints";

    public string? production;
    public string? staging;
    public string? development;
    public string? edge;
    public string? statisticsProduction;
    public string? statisticsStaging;
    public string? statisticsDevelopment;
    public string? web;

    public static string AddressOf(Func<GraphQLEndpoints, string?> host) =>
        new Uri(BaseOf(host(Assets.Require<GraphQLEndpoints>(Key))), "graphql").ToString();

    private static Uri BaseOf(string? host) => string.IsNullOrEmpty(host) ? Platform.ServerAddress : new(host);
}
