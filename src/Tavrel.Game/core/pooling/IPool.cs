namespace Tavrel.Pooling;

/// <summary>A pool of objects of any kind.</summary>
public interface IPool
{
    /// <summary>How many instances are free.</summary>
    int count { get; }

    void Preload(int count);

    object Spawn();

    void Despawn(object? instance);

    void Clear();
}

/// <summary>A pool of objects of one kind.</summary>
public interface IPool<T> where T : class
{
    T Spawn();

    void Despawn(T? instance);
}

/// <summary>A component that wants to know when its object is handed out by a pool, or returned to it.</summary>
public interface IPoolable
{
    void OnSpawned();

    void OnDespawned();
}
