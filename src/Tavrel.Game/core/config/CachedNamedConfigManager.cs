using Quillbrook.ConfigSystem;

namespace Quillbrook.ConfigUtils;

/// <summary>The JSON configurations, filed under their own classes and found by file name.</summary>
public sealed class CachedNamedConfigManager : ConfigCache<INamedConfig>
{
    public void AddConfig(INamedConfig config) => Append(config.GetType(), config);

    protected override string KeyOf(INamedConfig record) => record.ConfigName;
}
