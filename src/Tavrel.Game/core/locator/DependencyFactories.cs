namespace Tavrel.Managers;

/// <summary>Hands out the one object that serves under a type.</summary>
public interface IDependencyFactory
{
    object? GetInstance();
}

/// <summary>Base of the factories.</summary>
public abstract class BaseDependencyFactory : IDependencyFactory
{
    public abstract object? GetInstance();
}

/// <summary>Hands out a ready object.</summary>
public sealed class InstanceDependencyFactory(object? instance) : BaseDependencyFactory
{
    public override object? GetInstance() => instance;
}

/// <summary>Serves a component: the one that is active already, or a new one on a node of its own.</summary>
public abstract class ComponentFactory<T>(Node? parent) : BaseDependencyFactory where T : Component, new()
{
    protected T CreateInstance() => Node.FindFirst<T>() ?? new Template<T>(_ => new Node()).Instantiate(parent);
}

/// <summary>Creates its component at once.</summary>
public sealed class ComponentImmediateFactory<T> : ComponentFactory<T> where T : Component, new()
{
    private readonly T instance;

    public ComponentImmediateFactory(Node? parent) : base(parent) => instance = CreateInstance();

    public override object GetInstance() => instance;
}

/// <summary>Creates its component when first asked, and again after it has been destroyed.</summary>
public sealed class ComponentLazyLoadFactory<T>(Node? parent) : ComponentFactory<T>(parent) where T : Component, new()
{
    private T? instance;

    public override object GetInstance() => instance = instance.OrNull() ?? CreateInstance();
}
