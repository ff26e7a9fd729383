namespace Quillbrook.ConfigUtils;

/// <summary>Records by type, in load order, each found by an exact key.</summary>
public abstract class ConfigCache<TRecord> where TRecord : class
{
    private Dictionary<Type, List<TRecord>> configs = [];

    /// <summary>The first record of the type; null when none was loaded.</summary>
    public T GetConfig<T>() where T : class, TRecord => Of<T>().FirstOrDefault()!;

    public T? GetConfig<T>(string? key) where T : class, TRecord => Of<T>().FirstOrDefault(record => KeyOf(record) == key);

    public List<T> GetAllConfigs<T>() where T : class, TRecord => [.. Of<T>()];

    /// <summary>The records filed under types derived from <typeparamref name="T"/>, not those filed under it.</summary>
    public List<T> GetAllConfigsOfSubtype<T>() where T : class, TRecord =>
        [.. configs.Where(entry => entry.Key.IsSubclassOf(typeof(T))).SelectMany(entry => entry.Value).Cast<T>()];

    public void Clear() => configs.Clear();

    public void SwapCache(Dictionary<Type, List<TRecord>> cache)
    {
        configs.Clear();
        configs = cache;
    }

    public Dictionary<Type, List<TRecord>> GetCache() => configs;

    protected abstract string KeyOf(TRecord record);

    protected void Append(Type type, TRecord record)
    {
        if (!configs.TryGetValue(type, out var records))
            configs[type] = records = [];
        records.Add(record);
    }

    private IEnumerable<T> Of<T>() => configs.TryGetValue(typeof(T), out var records) ? records.Cast<T>() : [];
}
