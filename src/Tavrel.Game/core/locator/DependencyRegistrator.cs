namespace Tavrel.Managers;

/// <summary>Registers a component of a scene or template with the locator, under the component's own class.</summary>
public abstract class DependencyRegistrator : Component
{
    public Component component = null!;

    protected void Register() => DependencyManager.AddUnderOwnType(component);

    protected void Unregister() => DependencyManager.Remove(component.GetType());
}

/// <summary>Keeps the component registered while it is enabled itself.</summary>
public sealed class ActivationDependencyRegistrator : DependencyRegistrator
{
    protected override void OnEnable() => Register();

    protected override void OnDisable() => Unregister();
}

/// <summary>Keeps the component registered from waking until destruction.</summary>
public sealed class CreationDependencyRegistrator : DependencyRegistrator
{
    protected override void OnWake() => Register();

    protected override void OnDestroy() => Unregister();
}
