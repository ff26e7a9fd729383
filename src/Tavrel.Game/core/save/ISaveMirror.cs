using Brevalink;
using Quillbrook.Backend;
using Tavrel.Auth;
using Tavrel.GraphQL;

namespace Tavrel.SaveSystem;

/// <summary>The server's copy of the save record of whoever is logged in.</summary>
public interface ISaveMirror
{
    /// <summary>The account that a request would be made for; null while there is no token.</summary>
    string? Account { get; }

    Task<Response<CustomQuery>> Load();

    Task<Response<CustomMutation>> Post(CustomMobileData envelope, Func<string, BackendFailureType, bool> onFailure);
}

/// <summary>Reaches the copy through the GraphQL service.</summary>
public sealed class GraphQLSaveMirror : ISaveMirror
{
    public string? Account => OAuthUtility.CurrentAccessToken?.Payload?.sub is { Length: > 0 } account ? account : null;

    public Task<Response<CustomQuery>> Load() => GraphQLUtilityQueries.TavrelMobileGetSaveData("");

    public Task<Response<CustomMutation>> Post(CustomMobileData envelope, Func<string, BackendFailureType, bool> onFailure) =>
        GraphQLUtilityQueries.TavrelMobilePostSaveData(envelope, onFailure);
}
