namespace Quillbrook.ContentLocking;

/// <summary>An overlay that says why a piece of content is locked.</summary>
public abstract class BaseContentLocker : Component
{
    /// <summary>The condition may pass now.</summary>
    public event Action? LockStateChanged;

    public abstract bool IsImplementingCondition(ILockCondition condition);

    public abstract void Initialize(ILockCondition condition);

    protected virtual void OnLockStateChanged() => LockStateChanged?.Invoke();
}

/// <summary>The overlay of one class of condition.</summary>
public abstract class GenericContentLocker<T> : BaseContentLocker where T : ILockCondition
{
    public override bool IsImplementingCondition(ILockCondition condition) => condition.GetType() == typeof(T);

    public override void Initialize(ILockCondition condition) => Initialize((T)condition);

    protected virtual void Initialize(T condition) { }
}
