namespace Tavrel.Tasks.Targets;

/// <summary>Gives a target a colour of its own.</summary>
public sealed class TargetColoring : Component
{
    private const float Tolerance = 0.00001f;

    public MeshRenderer[] renderers = [];

    /// <summary>The colour applied last; all zero before the first.</summary>
    public Color Current { get; set; }

    public bool DiffersFrom(Color color) => Vector4.Distance(color.ToVector4(), Current.ToVector4()) >= Tolerance;

    /// <summary>Returns whether anything changed.</summary>
    public bool SetColor(Color color)
    {
        if (!DiffersFrom(color))
            return false;

        Current = color;
        foreach (var renderer in renderers)
            renderer.OwnMaterial.Color = color;
        return true;
    }
}
