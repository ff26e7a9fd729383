namespace Tavrel.Engine;

/// <summary>
/// One object of a scene: a place in the tree, a pose and some components. A new node is dormant, so a whole tree can be built
/// and wired in peace. It wakes when it gets a living parent or is spawned.
/// </summary>
public partial class Node(string name = "Node") : IDestroyable
{
    private readonly List<Node> children = [];
    private bool isDoomed;

    public string Name { get; set; } = name;

    /// <summary>0 to 31. Physics queries and cameras pick nodes by it.</summary>
    public int Layer { get; set; }

    /// <summary>Null while the node is dormant.</summary>
    public Scene? Scene { get; private set; }

    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;
    public IReadOnlyList<Node> Children => children;
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    private List<Node>? Siblings => Parent?.children ?? Scene?.RootList;

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.OnChildrenChanged();
        }
    }

    /// <summary>The first active node of that name in any scene.</summary>
    public static Node? Find(string name) =>
        Scenes.AllRoots().SelectMany(root => root.Tree()).FirstOrDefault(node => node.ActiveInHierarchy && node.Name == name);

    public Node? FindChild(string name) => children.Find(child => child.Name == name);

    /// <summary>This node and everything below it, parents first.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the node itself too.</summary>
    public bool IsInside(Node ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerRecursively(layer);
    }

    /// <summary>Wakes the node as a root of a scene (by default the active one), or moves it there.</summary>
    public Node Spawn(Scene? scene = null)
    {
        Attach(null, scene ?? Scenes.Active, keepWorldPose: true);
        return this;
    }

    /// <summary>Makes the node a root that scene changes leave alone.</summary>
    public Node KeepAcrossScenes() => Spawn(Scenes.Persistent);

    /// <summary>Moves the node to the end of another's children. Without a parent it stays in its scene as a root.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (parent is not null && parent.IsInside(this))
            throw new InvalidOperationException($"{Path} cannot go inside itself.");
        if (parent != Parent)
            Attach(parent, parent is null ? Scene : parent.Scene, keepWorldPose);
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        Refresh();
        Parent?.OnChildrenChanged();
    }

    /// <summary>Destroys the tree at the end of the frame. Until then it lives on.</summary>
    public void Destroy()
    {
        if (isDoomed)
            return;
        isDoomed = true;
        Lifecycle.Doom(this);
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        isDoomed = true;
        SetActive(false);
        Bury();
        Siblings?.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    public override string ToString() => Name;

    protected virtual void OnParentChanged() { }

    /// <summary>A child came, went, moved among its siblings, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>Runs before any component hears of the change.</summary>
    protected virtual void OnActiveInHierarchyChanged() { }

    private void Attach(Node? parent, Scene? scene, bool keepWorldPose)
    {
        if (IsDestroyed)
            return;
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var previous = Parent;
        Siblings?.Remove(this);
        Parent = parent;
        SetScene(scene);
        Siblings?.Add(this);
        InvalidatePose();
        previous?.OnChildrenChanged();
        OnParentChanged();
        parent?.OnChildrenChanged();
        if (keepWorldPose && previous != parent)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        Refresh();
    }

    private void SetScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in children)
            child.SetScene(scene);
    }

    // The flags of the whole tree are set before the first callback, so that a parent that wakes finds its children active.
    private void Refresh()
    {
        var affected = ListPool<Component>.Rent();
        Propagate(affected);
        foreach (var component in affected)
            component.Reconcile();
        ListPool<Component>.Return(affected);
    }

    private void Propagate(List<Component> affected)
    {
        var active = ActiveSelf && (Parent?.ActiveInHierarchy ?? Scene is not null);
        if (active == ActiveInHierarchy)
            return;
        ActiveInHierarchy = active;
        OnActiveInHierarchyChanged();
        affected.AddRange(components);
        foreach (var child in children)
            child.Propagate(affected);
    }

    private void Bury()
    {
        foreach (var component in components.ToArray())
            component.Bury();
        foreach (var child in children.ToArray())
            child.Bury();
        IsDestroyed = isDoomed = true;
    }
}
