namespace Tavrel.Pooling;

/// <summary>The instances of one template. Free ones wait inactive below the parent; spawned ones go to the active scene.</summary>
public sealed class EngineObjectPool(ITemplate template, Node? parent = null) : BasePool<Node>
{
    private readonly List<Node> used = [];

    public void DespawnAll()
    {
        ForgetDestroyed();
        foreach (var instance in used.ToArray())
            Despawn(instance);
    }

    public void DestroyPool()
    {
        used.ForEach(DestroyInstance);
        used.Clear();
        Clear();
    }

    /// <summary>Instances in use are destroyed with their scene, and never come back.</summary>
    public void ForgetDestroyed() => used.RemoveAll(instance => instance.IsDestroyed);

    protected override Node CreateInstance() => template.InstantiateNode(parent).Inactive();

    protected override void DestroyInstance(Node instance) => instance.Destroy();

    protected override void OnSpawned(Node instance)
    {
        used.Add(instance);
        instance.SetParent(null);
        instance.Spawn().SetActive(true);
    }

    protected override void OnDespawned(Node? instance)
    {
        if (!instance.IsAlive())
        {
            Logger.Warning("Trying to despawn null object!");
            return;
        }

        used.Remove(instance);
        instance.SetActive(false);
        instance.SetParent(parent, keepWorldPose: true);
    }
}
