namespace Tavrel.Engine;

/// <summary>Draws a mesh at its node. A mirrored node is drawn the right way out.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Component
{
    private static readonly List<MeshRenderer> Visible = [];
    private Material? own;

    static MeshRenderer() => StaticState.OnReset(Visible.Clear);

    /// <summary>Those that are enabled.</summary>
    public static IReadOnlyList<MeshRenderer> All => Visible;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>May be shared with other renderers. To change this one alone, use <see cref="OwnMaterial"/>.</summary>
    public Material Material { get; set; } = material;

    /// <summary>A copy of the material, made when first asked for, that only this renderer uses.</summary>
    public Material OwnMaterial => Material = own == Material ? own : own = Material.Copy();

    /// <summary>Turn this off for the walls and ceiling of a room, or they put it in the dark.</summary>
    public bool CastsShadows { get; set; } = true;

    public Bounds Bounds => Mesh.Bounds.Transformed(Node.LocalToWorld);

    protected override void OnEnable() => Visible.Add(this);

    protected override void OnDisable() => Visible.Remove(this);
}

/// <summary>Says when the meshes on and below its node come into the main camera's view, and when they leave it.</summary>
public sealed class VisibilityWatcher : Component
{
    private List<MeshRenderer> renderers = [];

    public Signal<bool> Changed { get; } = new();
    public bool IsVisible { get; private set; }

    protected override void OnStart() => renderers = Node.GetAllInChildren<MeshRenderer>(includeInactive: true);

    protected override void OnLateUpdate()
    {
        var visible = false;
        foreach (var renderer in renderers)
            visible |= renderer.IsActiveAndEnabled && Camera.Main?.Sees(renderer.Bounds) == true;
        if (visible != IsVisible)
            Changed.Invoke(IsVisible = visible);
    }
}
