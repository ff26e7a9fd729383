using Quillbrook.ConfigSystem;
using Quillbrook.ConfigUtils;
using Tavrel.Models;

namespace Tavrel.Properties;

/// <summary>A field that reads something from a configuration cache once and keeps it for the run.</summary>
public abstract class ConfigProperty<TCache, TValue> where TCache : class where TValue : class
{
    private readonly DependencyProperty<TCache> cache = new();
    private TCache? source;
    private TValue? cached;

    public TValue value
    {
        get
        {
            var current = cache.Value;
            if (cached is null || current != source)
                (source, cached) = (current, Read(current));
            return cached;
        }
    }

    public static implicit operator TValue(ConfigProperty<TCache, TValue> property) => property.value;

    protected abstract TValue Read(TCache from);
}

/// <summary>The first named configuration of a class.</summary>
public class ConfigNamedProperty<T> : ConfigProperty<CachedNamedConfigManager, T> where T : class, INamedConfig
{
    protected override T Read(CachedNamedConfigManager from) => from.GetConfig<T>();
}

/// <summary>All content assets of a type, as they were at the first read.</summary>
public class ConfigIDProperty<T> : ConfigProperty<CachedIDConfigManager, List<T>> where T : class, IID
{
    protected override List<T> Read(CachedIDConfigManager from) => from.GetAllConfigs<T>();
}
