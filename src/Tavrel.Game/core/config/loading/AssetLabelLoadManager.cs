/*
 * Fills the cache of content assets with those of one type under one label. The provider only
 * describes the source, and each call to it makes a fresh manager. Loading finishes before
 * LoadAsync returns, so handlers have to subscribe beforehand.
 */
using Quillbrook.ConfigUtils;
using Tavrel;
using Tavrel.Managers;
using Tavrel.Models;

namespace Quillbrook.ConfigSystem;

/// <summary>A source of content assets: all that carry a label.</summary>
public sealed class ConfigManagerAssetLoader<T>(string path) : IConfigLoadManagerProvider where T : class, IID
{
    public IConfigLoadManager GetConfigLoadManager() => new AssetLabelLoadManager<T>(path);
}

/// <summary>Loads the content assets of one type that carry a label.</summary>
public sealed class AssetLabelLoadManager<T>(string label) : IConfigLoadManager where T : class, IID
{
    public event Action<Type, bool>? LoadedConfigs;

    public string Key => label;

    public Type ConfigType => typeof(T);

    private static CachedIDConfigManager Cache => DependencyManager.Get<CachedIDConfigManager>();

    public Task LoadAsync()
    {
        // A blank label counts as nothing to load: the task completes without raising the event.
        if (string.IsNullOrWhiteSpace(label))
            return Task.CompletedTask;

        var assets = Assets.LoadAll<T>(label);
        assets.ForEach(asset => Cache.AddConfig(asset, ConfigType));
        // Raised after the assets are in the cache, with false when the label matched none.
        LoadedConfigs?.Invoke(ConfigType, assets.Count > 0);
        if (assets.Count == 0)
            Logger.Info("Config", $"Failed loading {ConfigType}");
        return Task.CompletedTask;
    }

    public void Release() => Cache.ClearConfigs<T>();
}
