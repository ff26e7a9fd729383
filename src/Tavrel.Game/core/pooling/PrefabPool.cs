/*
 * Lends out instances of templates and takes them back for reuse. A template's pool is made when
 * it is first spawned or preloaded, and each spawn records which pool the instance belongs to, so
 * that Despawn needs only the instance. The spawns that place an instance also tell its IPoolable
 * components, once it is in position. A scene unload drops the destroyed instances from the record
 * and passes the same request to every pool.
 */
namespace Tavrel.Pooling;

/// <summary>One pool for each template, for the whole run. It remembers which pool every spawned instance came from.</summary>
public sealed class PrefabPool
{
    private readonly Dictionary<ITemplate, EngineObjectPool> pools = [];
    private readonly Dictionary<Node, EngineObjectPool> used = [];
    private readonly Node parent = new Node("Prefab Pool").KeepAcrossScenes();

    public PrefabPool() => Scenes.SceneUnloaded += _ => ForgetDestroyed();

    /// <summary>How many instances of the template are free.</summary>
    public int GetCount(ITemplate template) => pools.GetValueOrDefault(template)?.count ?? 0;

    public void Preload(ITemplate template, int count) => PoolOf(template).Preload(count);

    /// <summary>Unlike the overloads that place the instance, this does not tell its <see cref="IPoolable"/> components.</summary>
    public Node Spawn(ITemplate template)
    {
        var pool = PoolOf(template);
        var instance = pool.Spawn();
        used[instance] = pool;
        return instance;
    }

    public Node Spawn(ITemplate template, Vector3 position, Quaternion rotation)
    {
        var instance = Spawn(template);
        instance.SetPose(position, rotation);
        ExecuteOnSpawn(instance);
        return instance;
    }

    public Node Spawn(ITemplate template, Node? parent)
    {
        var instance = Spawn(template);
        // The parent comes first because the local pose set next is relative to it. The scale
        // becomes one, whatever the template had.
        instance.SetParent(parent);
        (instance.LocalRotation, instance.LocalPosition, instance.LocalScale) = (Quaternion.Identity, Vector3.Zero, Vector3.One);
        ExecuteOnSpawn(instance);
        return instance;
    }

    /// <summary>An instance that did not come from here is destroyed.</summary>
    public void Despawn(Node instance)
    {
        if (used.Remove(instance, out var pool))
        {
            // The components hear of it before the pool takes the instance back.
            ExecuteOnDespawn(instance);
            pool.Despawn(instance);
            return;
        }

        Logger.Warning($"{instance.Name} is not spawned from the pool, object will be destroyed");
        instance.Destroy();
    }

    private static void ExecuteOnSpawn(Node instance) => Tell(instance, static poolable => poolable.OnSpawned());

    private static void ExecuteOnDespawn(Node instance) => Tell(instance, static poolable => poolable.OnDespawned());

    /// <summary>
    /// Goes depth first, a node's own components before its children. A child that is switched off
    /// is skipped with everything below it, while the node passed in by the caller is not checked
    /// for that.
    /// </summary>
    private static void Tell(Node node, Action<IPoolable> message)
    {
        if (node.IsDestroyed)
            return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IPoolable poolable)
                message(poolable);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
                Tell(node.Children[i], message);
        }
    }

    private EngineObjectPool PoolOf(ITemplate template)
    {
        if (pools.TryGetValue(template, out var pool))
            return pool;

        // The free instances' home hangs below the node that is kept across scenes, so a scene
        // change does not take it away.
        var home = new Node($"{template.Name} Pool");
        home.SetParent(parent);
        return pools[template] = new EngineObjectPool(template, home);
    }

    private void ForgetDestroyed()
    {
        // The list is complete before the first removal, so the dictionary does not change while
        // it is being searched.
        foreach (var instance in used.Keys.Where(instance => instance.IsDestroyed).ToList())
            used.Remove(instance);
        foreach (var pool in pools.Values)
            pool.ForgetDestroyed();
    }
}
