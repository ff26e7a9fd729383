/*
 * Supplies a template that is set directly or loaded by key, and keeps the loaded one until its
 * handle is released. InstantiationParams carries the placement that goes with it.
 */
namespace Tavrel.Models;

/// <summary>A template that is named directly, or by a key that is loaded when first needed.</summary>
public sealed class PrefabData() : ActiveData, IShorthand
{
    private AssetHandle<ITemplate>? loader;
    private ITemplate? loadedPrefab;

    public PrefabData(ITemplate? prefab) : this() => Prefab = prefab;

    public AssetReference? PrefabReference { get; set; }
    public ITemplate? Prefab { get; set; }
    public InstantiationParams Parameters { get; init; } = new();

    public static PrefabData FromKey(string key) => new() { PrefabReference = new(key) };

    public bool IsValid() => Prefab is not null || PrefabReference is { IsValid: true };

    public ITemplate? LoadPrefab(bool debug = false)
    {
        // A directly set template wins over the reference and involves no handle.
        if (Prefab is not null)
            return Prefab;

        if (PrefabReference is not { IsValid: true })
        {
            Log.Error("Couldn't return prefab as it was not valid");
            return null;
        }

        loader = ContentDeliveryService.LoadAssetAsync<ITemplate>(PrefabReference);
        // When a repeated load yields nothing, the template from the earlier one is still
        // returned.
        loadedPrefab = loader.Result ?? loadedPrefab;
        if (debug && loader.Status != AssetStatus.Succeeded)
            Log.Warning($"Could not load Prefab asset {PrefabReference}");
        if (loadedPrefab is null)
            Logger.Error("Content", "Prefab couldn't be loaded! Returning null");
        return loadedPrefab;
    }

    /// <summary>
    /// The work is done by LoadPrefab before this returns, so the task is already complete and the
    /// caller waits for the load.
    /// </summary>
    public Task<ITemplate?> LoadPrefabAsync(bool debug = false) => Task.FromResult(LoadPrefab(debug));

    public bool ReleaseIfLoaded()
    {
        // loadedPrefab is dropped only once the handle has been released; otherwise it stays and
        // the answer is false.
        if ((Prefab ?? loadedPrefab) is null || !loader.TryRelease())
            return false;

        loadedPrefab = null;
        return true;
    }

    void IShorthand.Read(string text) => PrefabReference = new(text);
}

/// <summary>Where an instance of a template is to be put.</summary>
public sealed class InstantiationParams
{
    public Node? Parent { get; set; }
    public Vector3 Position { get; set; }

    /// <summary>Euler angles, in degrees.</summary>
    public Vector3 Rotation { get; set; }

    public Vector3 Size { get; set; }

    /// <summary>
    /// Passes on position, rotation and parent. Size is not included and has to be read from this
    /// object.
    /// </summary>
    public InstantiationParameters ToInstantiationParameters() =>
        new(Position, Rotations.Euler(Rotation.X, Rotation.Y, Rotation.Z), Parent);
}
