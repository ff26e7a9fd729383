/*
 * Resolves a content model either from an instance set directly or through an asset reference,
 * keeping the load handle so that the asset can be released later.
 */
namespace Tavrel.Models;

/// <summary>A model that is named directly, or by a key that is loaded when first needed.</summary>
public sealed class StandardData
{
    private AssetHandle<Standard>? loader;

    public AssetReferenceStandard? StandardReference { get; set; }
    public Standard? Standard { get; set; }

    public bool IsValid() => Standard is not null || StandardReference is { IsValid: true };

    public Standard? LoadStandard()
    {
        if (!IsValid())
        {
            Log.Warning("Couldn't return Element as it was not valid");
            return null;
        }

        // A direct model wins over the reference, so no handle is taken for it.
        if (Standard is not null)
            return Standard;

        loader = Assets.LoadHandle<Standard>(StandardReference?.Key);
        if (loader.Result is null)
            Log.Error("StandardData couldn't be loaded! Returning null");
        return loader.Result;
    }

    /// <summary>
    /// A loaded model of another type gives null here, without a log entry.
    /// </summary>
    public T? Load<T>() where T : Standard => LoadStandard() as T;

    public bool ReleaseIfLoaded() => loader.TryRelease();
}
