namespace Quillbrook.ContentLocking;

/// <summary>The overlays that show why content is locked, one for each kind of condition that has one.</summary>
public sealed class LockPrefabsCollection : DataAsset
{
    public List<LockerTemplate> Lockers { get; init; } =
    [
        LockerTemplate.For(LevelContentLocker.Template),
        LockerTemplate.For(OwnershipContentLocker.Template),
        LockerTemplate.For(StaticContentLocker.Template),
        LockerTemplate.For(TimeContentLocker.Template),
    ];

    public LockerTemplate? GetLocker(ILockCondition condition) => Lockers.Find(locker => locker.IsImplementingCondition(condition));
}

/// <summary>The template of an overlay, with the class of condition it shows.</summary>
public sealed record LockerTemplate(Type Condition, ITemplate<BaseContentLocker> Template)
{
    public static LockerTemplate For<T>(ITemplate<GenericContentLocker<T>> template) where T : ILockCondition => new(typeof(T), template);

    public bool IsImplementingCondition(ILockCondition condition) => condition.GetType() == Condition;
}
