namespace Tavrel;

/// <summary>Makes the game's assets ready at start-up, and keeps them up to date.</summary>
public interface IContentDeliveryService
{
    /// <summary>Hands over the keys that the preload asked for.</summary>
    event Action<List<string>?>? ContentDownloaded;

    Task Initialize(Action<float>? progress = null);

    Task ClearDependencyCache();

    /// <summary>The ids of the catalogues that have updates.</summary>
    Task<List<string>?> HasUpdatedCatalog();

    /// <summary>The catalogues that were updated.</summary>
    Task<List<string>> UpdateCatalog(List<string>? catalogUpdates);
}
