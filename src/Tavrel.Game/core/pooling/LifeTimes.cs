using Tavrel.Properties;

namespace Tavrel.Pooling;

/// <summary>Returns its object to the pool when its time is over.</summary>
public abstract class BaseLifeTime : Component
{
    protected readonly PrefabPoolProperty prefabPool = new();

    protected abstract bool IsFinished { get; }

    protected override void OnUpdate()
    {
        if (IsFinished)
            Despawn();
    }

    protected virtual void Despawn()
    {
        if (prefabPool.TryGet(out var pool))
            pool.Despawn(Node);
    }
}

/// <summary>Lasts a fixed game time from each activation.</summary>
public sealed class ControlledLifeTime : BaseLifeTime
{
    /// <summary>Seconds.</summary>
    public float lifeTime = 10;

    private double finishTime;

    protected override bool IsFinished => Time.Now >= finishTime;

    protected override void OnEnable() => finishTime = Time.Now + lifeTime;
}

/// <summary>Lasts as long as its particles play.</summary>
public sealed class VFXLifeTime : BaseLifeTime
{
    private ParticleEmitter? particles;

    protected override bool IsFinished => particles is not { IsPlaying: true };

    protected override void OnWake() => particles = Node.GetInChildren<ParticleEmitter>();
}
