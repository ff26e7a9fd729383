namespace Tavrel.Engine;

/// <summary>A recipe for a tree of nodes.</summary>
public interface ITemplate : IAsset
{
    string Name { get; }

    /// <summary>Makes a dormant tree: nothing in it has woken.</summary>
    Node BuildNode();
}

/// <summary>A recipe for a tree whose root carries a <typeparamref name="T"/>.</summary>
public interface ITemplate<out T> : ITemplate where T : Component
{
    /// <inheritdoc cref="ITemplate.BuildNode"/>
    T Build();
}

/// <summary>A template without a leading component, such as a model or an effect.</summary>
public sealed class Template(string name, Func<Node> build) : ITemplate
{
    public string Name => name;

    public Node BuildNode() => build().Named(name);
}

/// <summary>
/// Makes a <typeparamref name="T"/>, lets <paramref name="layout"/> build its tree and fill its fields, and puts it on the root,
/// unless the layout has placed it already.
/// </summary>
public sealed class Template<T>(Func<T, Node> layout) : ITemplate<T> where T : Component, new()
{
    public string Name { get; init; } = typeof(T).Name;

    public T Build()
    {
        var component = new T();
        var root = layout(component).Named(Name);
        return component.Node is null ? root.Add(component) : component;
    }

    public Node BuildNode() => Build().Node.Root;
}

/// <summary>Ways to use a template. An instance has been woken and enabled when <c>Instantiate</c> returns.</summary>
public static class Templates
{
    extension<T>(ITemplate<T> template) where T : Component
    {
        public T Instantiate(Node? parent = null)
        {
            var component = template.Build();
            Place(component.Node.Root, parent);
            return component;
        }

        /// <summary>A dormant tree to put inside another template's layout.</summary>
        public Node Embed(out T component)
        {
            component = template.Build();
            return component.Node.Root;
        }
    }

    extension(ITemplate template)
    {
        public Node InstantiateNode(Node? parent = null) => Place(template.BuildNode(), parent);

        public Node InstantiateNode(Vector3 position, Quaternion rotation, Node? parent = null) =>
            Place(template.BuildNode(), parent, position, rotation);
    }

    private static Node Place(Node root, Node? parent, Vector3 position, Quaternion rotation)
    {
        root.LocalPosition = parent?.ToLocalPoint(position) ?? position;
        root.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return Place(root, parent);
    }

    private static Node Place(Node root, Node? parent)
    {
        if (parent is null)
            return root.Spawn();
        root.SetParent(parent);
        return root;
    }
}
