/*
 * Shares one loaded material among several users by counting them. Each LoadMaterial that passes
 * its checks adds one, and ReleaseIfLoaded takes one off, so every user should pair the two calls.
 */
namespace Tavrel.Models;

/// <summary>A material that stays loaded until as many users have released it as have loaded it.</summary>
public sealed class MaterialData : ActiveData
{
    private AssetHandle<Material>? loader;
    private Material? loadedMaterial;
    private int usageCounter;

    public AssetReferenceMaterial? MaterialReference { get; set; }

    public Material? Material
    {
        get => loadedMaterial ?? field;
        init;
    }

    public bool IsValid() => Material is not null || MaterialReference is { IsValid: true };

    public Material? LoadMaterial()
    {
        if (!IsActive)
            return null;

        if (!IsValid())
        {
            Logger.Error("Content", "Couldn't return material as it was not valid");
            return null;
        }

        // Counted before the early return, so users served with the loaded material count as well.
        usageCounter++;
        if (Material is not null)
            return Material;

        loader = ContentDeliveryService.LoadAssetAsync<Material>(MaterialReference);
        loadedMaterial = loader.Result;
        if (loadedMaterial is null)
            Logger.Error("Content", "Material couldn't be loaded! Returning null");
        return loadedMaterial;
    }

    public Task<Material?> LoadMaterialAsync() => Task.FromResult(LoadMaterial());

    public bool ReleaseIfLoaded()
    {
        // After three loads, the first two releases leave 2 and 1 and return false; the third
        // reaches 0 and tries the handle.
        if (Material is null || --usageCounter > 0 || !loader.TryRelease())
            return false;

        usageCounter = 0;
        loadedMaterial = null;
        return true;
    }
}
