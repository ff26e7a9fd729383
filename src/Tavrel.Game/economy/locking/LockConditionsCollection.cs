using Quillbrook.ConfigSystem;

namespace Quillbrook.ContentLocking;

/// <summary>The conditions on a piece of content, in the order they are asked.</summary>
public class LockConditionsCollection
{
    public List<ILockCondition> conditions = [];

    /// <summary>The first condition that does not pass.</summary>
    public ILockCondition? GetCurrentLock() => conditions.Find(condition => !condition.Pass());

    public T? GetCondition<T>() where T : class, ILockCondition => conditions.OfType<T>().FirstOrDefault();
}

/// <summary>Conditions that are shared under a name.</summary>
public sealed class NamedLockConditions : LockConditionsCollection, INamedConfig
{
    public string ConfigName { get; set; } = "";

    public void ValidateContent() => conditions ??= [];
}
