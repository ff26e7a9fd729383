using Tavrel;
using Tavrel.Models;

namespace Quillbrook.ConfigUtils;

/// <summary>The content assets, filed under the type they were loaded as and found by id.</summary>
public sealed class CachedIDConfigManager : ConfigCache<IID>
{
    public void AddConfig(IID config, Type declaredType)
    {
        if (declaredType.IsInstanceOfType(config))
        {
            Append(declaredType, config);
            return;
        }

        Logger.Error(
            nameof(CachedIDConfigManager), $"Config type mismatch for {config.ID}, expected {declaredType}. Skipping addition to manager.");
    }

    public bool ClearConfigs<T>() => GetCache().Remove(typeof(T));

    protected override string KeyOf(IID record) => record.ID;
}
