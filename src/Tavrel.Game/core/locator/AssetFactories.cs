using Tavrel.Managers;

namespace Quillbrook.DependencyManagement;

/// <summary>Serves an instance of a template, created at once.</summary>
public sealed class PrefabInstanceFactory(ITemplate<Component> template, Node? parent) : BaseDependencyFactory
{
    private readonly Component instance = template.Instantiate(parent);

    public override object GetInstance() => instance;
}

/// <summary>Serves an asset, loaded when first asked for.</summary>
public sealed class ResourceFactory<T>(string path) : BaseDependencyFactory where T : class
{
    public override object? GetInstance() => Assets.Load<T>(path);
}
