namespace Tavrel.Models;

/// <summary>Releasing a load that may never have been started.</summary>
internal static class AssetHandles
{
    /// <summary>False when there was nothing left to release.</summary>
    public static bool TryRelease<T>(this AssetHandle<T>? handle) where T : class
    {
        if (handle is not { IsValid: true })
            return false;

        handle.Release();
        return true;
    }
}
