namespace Tavrel.UI;

/// <summary>Tints the graphic on its node with a colour ramp, from the top down.</summary>
public class Gradient : Component, IMeshEffect
{
    public ColorRamp color = new();

    /// <summary>Runs the ramp from left to right instead.</summary>
    public bool isHorizontal;

    public void OverrideColor(ColorRamp gradient)
    {
        color = gradient;
        Redraw();
    }

    public void ModifyMesh(UIMesh mesh)
    {
        var vertices = mesh.Vertices;
        if (!IsActiveAndEnabled || vertices.Count == 0)
            return;

        var (start, end) = (vertices.Min(Along), vertices.Max(Along));
        for (int i = 0; i < vertices.Count; i++)
            vertices[i] =
                vertices[i] with { Color = vertices[i].Color * color.Evaluate(Maths.InverseLerp(start, end, Along(vertices[i]))) };
    }

    protected override void OnEnable() => Redraw();

    protected override void OnDisable() => Redraw();

    private float Along(UIVertex vertex) => isHorizontal ? vertex.Position.X : -vertex.Position.Y;

    private void Redraw() => Node?.Get<Graphic>()?.SetVerticesDirty();
}
