namespace Tavrel.Pooling;

/// <summary>A pool without a bound: when nothing is free, it creates. Each spawned instance must be returned only once.</summary>
public abstract class BasePool<T> : IPool<T>, IPool where T : class
{
    private readonly Queue<T?> free = [];

    public int count => free.Count;

    public T Spawn()
    {
        T? instance = null;
        while (instance is null && free.TryDequeue(out var candidate))
            instance = candidate.OrNull();

        instance ??= CreateInstance();
        OnSpawned(instance);
        return instance;
    }

    public void Despawn(T? instance)
    {
        OnDespawned(instance);
        free.Enqueue(instance);
    }

    /// <summary>Tops the free instances up to that many.</summary>
    public void Preload(int count)
    {
        while (free.Count < count)
            free.Enqueue(CreateInstance());
    }

    /// <summary>Destroys the free instances.</summary>
    public void Clear()
    {
        while (free.TryDequeue(out var instance))
        {
            if (instance.IsAlive())
                DestroyInstance(instance);
        }
    }

    object IPool.Spawn() => Spawn();

    void IPool.Despawn(object? instance) => Despawn((T?)instance);

    protected abstract T CreateInstance();

    protected abstract void DestroyInstance(T instance);

    protected virtual void OnSpawned(T instance) { }

    protected virtual void OnDespawned(T? instance) { }
}
