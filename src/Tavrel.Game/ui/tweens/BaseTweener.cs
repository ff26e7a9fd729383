using Tavrel.Pooling;

namespace Quillbrook.Tweens;

/// <summary>A one-shot tween that can play by itself: when it is made or, if pooled, each time it is handed out.</summary>
public abstract class BaseTweener : Component, IPoolable
{
    /// <summary>In seconds.</summary>
    public float duration = 1;

    public Ease ease;
    public bool autoPlay;
    public bool usingPool;

    public virtual void OnSpawned()
    {
        if (usingPool && autoPlay)
            Play();
    }

    public virtual void OnDespawned() { }

    public virtual void Init() { }

    public abstract void Play();

    protected override void OnWake()
    {
        Init();
        if (autoPlay && !usingPool)
            Play();
    }
}
