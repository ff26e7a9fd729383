namespace Tavrel.Desktop;

/// <summary>The driver's copies of engine objects: made on first use, and freed when they have not been used for a while.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> make) where TKey : class where TCopy : IDisposable
{
    private readonly Dictionary<TKey, TCopy> copies = [];
    private readonly HashSet<TKey> used = [];

    public TCopy this[TKey key]
    {
        get
        {
            used.Add(key);
            return copies.TryGetValue(key, out var copy) ? copy : copies[key] = make(key);
        }
    }

    /// <summary>Frees what has not been used since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, copy) in copies)
        {
            if (used.Contains(key))
                continue;
            copy.Dispose();
            copies.Remove(key);
        }
        used.Clear();
    }
}
