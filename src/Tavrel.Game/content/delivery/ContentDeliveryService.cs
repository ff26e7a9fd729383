/*
 * Resolves keys, labels and asset references through Assets and wraps the results in handles. The
 * static loaders need no instance. The instance methods run the preload: Initialize passes the
 * settings' PreloadKeys to DownloadContent and then opens the static gate. That gate is shared by
 * all instances, whereas ContentDownloaded handlers belong to the instance they were added to. The
 * size and catalogue calls answer at once with fixed values.
 */
namespace Tavrel;

/// <summary>
/// The game's front to the asset index. Every asset ships with the game, so there is never anything to download, update or evict:
/// the preload only makes sure that its keys name something, and every load is complete when it returns.
/// </summary>
public sealed class ContentDeliveryService : IContentDeliveryService
{
    private const string Tag = "ContentDelivery";

    /// <summary>
    /// A reset replaces the gate with a closed one, so code that waits after a reset has to read
    /// the property again and not keep the old source.
    /// </summary>
    static ContentDeliveryService() => StaticState.OnReset(() => IsLoadingComplete = new());

    public event Action<List<string>?>? ContentDownloaded;

    /// <summary>Opens when the first preload has ended.</summary>
    public static TaskCompletionSource<bool> IsLoadingComplete { get; private set; } = new();

    public static T? LoadAsset<T>(string? key) where T : class => Assets.Load<T>(key);

    /// <summary>
    /// A null reference is passed on as a null key.
    /// </summary>
    public static T? LoadAsset<T>(AssetReference? reference) where T : class => LoadAsset<T>(reference?.Key);

    public static AssetHandle<T> LoadAssetAsync<T>(string? key) where T : class => Assets.LoadHandle<T>(key);

    public static AssetHandle<T> LoadAssetAsync<T>(AssetReference? reference) where T : class => LoadAssetAsync<T>(reference?.Key);

    /// <summary>Fails when no asset of that type has the key or label.</summary>
    public static AssetHandle<List<T>> LoadAssetsAsync<T>(string keyOrLabel, Action<T>? loaded = null) where T : class =>
        LoadAssetsAsync(Assets.Locate<T>(keyOrLabel), loaded);

    public static AssetHandle<List<T>> LoadAssetsAsync<T>(IEnumerable<string> locations, Action<T>? loaded = null) where T : class
    {
        // Locations that yield no asset of type T are dropped: three locations with one unknown
        // give a list of two.
        var assets = locations.Select(Assets.Find<T>).OfType<T>().ToList();
        // The callback has run for all the assets before the caller receives the handle.
        if (loaded is not null)
            assets.ForEach(loaded);
        // An empty result becomes a handle with an error and a null list, which is how
        // ContentLoader tells that nothing was found.
        return assets.Count > 0 ? new(assets) : new(null, $"No {typeof(T).Name} was found.");
    }

    public static AssetHandle<List<string>> LoadResourceLocationsAsync(string keyOrLabel)
    {
        Logger.Info(Tag, $"Loading Resources Locations for {keyOrLabel}");
        return new(Assets.Locate<object>(keyOrLabel));
    }

    /// <summary>
    /// A key without a template gives a handle around null instead of an exception, so the caller
    /// has to check Result.
    /// </summary>
    public static AssetHandle<Node> InstantiateAsync(string key, Node? parent = null) =>
        new(LoadAsset<ITemplate>(key)?.InstantiateNode(parent));

    public static AssetHandle<Node> InstantiateAsync(string key, InstantiationParameters place) =>
        new(LoadAsset<ITemplate>(key)?.InstantiateNode(place.Position, place.Rotation, place.Parent));

    public static void Release<T>(AssetHandle<T>? handle) where T : class => handle?.Release();

    /// <summary>
    /// Destroys the node in addition to releasing its handle. The result is true even when the
    /// handle held no node.
    /// </summary>
    public static bool ReleaseInstance(AssetHandle<Node> instance)
    {
        instance.Result?.Destroy();
        instance.Release();
        return true;
    }

    public async Task Initialize(Action<float>? progress = null)
    {
        Logger.Info(Tag, "Initialize.");
        // Missing keys are logged inside DownloadContent and do not throw, so the gate opens with
        // true in that case as well.
        await DownloadContent(ContentDeliverySettings.Instance.PreloadKeys, progress);
        Logger.Info(Tag, "Data Received.");
        // TrySetResult lets Initialize run again, as setting a completed source a second time with
        // SetResult would throw.
        IsLoadingComplete.TrySetResult(true);
    }

    /// <summary>
    /// Works synchronously and reports progress as 0 and then 1. Null or empty keys count as
    /// complete.
    /// </summary>
    public Task DownloadContent(List<string>? keys, Action<float>? progress = null)
    {
        progress?.Invoke(0);
        if (keys is { Count: > 0 })
            Logger.Info(Tag, "Download start for " + string.Join(',', keys));

        // Null when keys is null, which the check below treats like an empty list.
        var missing = keys?.FindAll(key => !IsKnown(key));
        progress?.Invoke(1);
        if (missing is { Count: > 0 })
            Logger.Error(Tag, "Download failed for " + string.Join(',', missing));
        else
            Logger.Info(Tag, "Download Complete.");

        // Handlers receive the requested keys, including those that were logged as missing.
        ContentDownloaded?.Invoke(keys);
        return Task.CompletedTask;
    }

    /// <summary>The bytes that are still to be fetched.</summary>
    public Task<long> GetDownloadSizeAsync(IEnumerable<string>? keys = null)
    {
        Logger.Info(Tag, "Download size: 0");
        return Task.FromResult(0L);
    }

    /// <summary>
    /// The list is empty and not null, so callers can count it directly.
    /// </summary>
    public Task<List<string>?> HasUpdatedCatalog()
    {
        Logger.Info(Tag, "Catalog Has Update Content: False\n");
        return Task.FromResult<List<string>?>([]);
    }

    public Task<List<string>> UpdateCatalog(List<string>? catalogUpdates)
    {
        Logger.Info(Tag, "Catalog Update Content: False\n");
        return Task.FromResult<List<string>>([]);
    }

    /// <summary>
    /// Evicts nothing; it logs for each preload key whether an asset or a label of that name
    /// exists.
    /// </summary>
    public Task ClearDependencyCache()
    {
        var keys = ContentDeliverySettings.Instance.PreloadKeys;
        Logger.Info(Tag, "Clearing Cache for labels " + string.Join(',', keys));
        foreach (var key in keys)
        {
            if (IsKnown(key))
                Logger.Info(Tag, $"Cleared addressables for key {key}.");
            else
                Logger.Error(Tag, $"Failed to clear addressables for key {key}.");
        }

        return Task.CompletedTask;
    }

    /// <summary>
    /// A key may name a single asset or a label over several, and either is enough.
    /// </summary>
    private static bool IsKnown(string keyOrLabel) => Assets.Exists(keyOrLabel) || Assets.HasLabel(keyOrLabel);
}

/// <summary>Where in the world an instance is put.</summary>
public readonly record struct InstantiationParameters(Vector3 Position, Quaternion Rotation, Node? Parent = null);
