namespace Tavrel.Engine.UI;

/// <summary>Base of everything that is drawn on a canvas.</summary>
public abstract class Graphic : LayoutComponent
{
    private MeshDrawing? mesh;
    private bool meshIsStale = true;
    private Rect meshRect;
    private (Color From, Color To, double Start, float Seconds) fade = (Color.White, Color.White, 0, 0);

    public virtual Color Color
    {
        get;
        set => meshIsStale |= Change(ref field, value);
    } = Color.White;

    /// <summary>Whether the pointer stops at it.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Where the cross-fade stands. It multiplies <see cref="Color"/>.</summary>
    public Color Tint => fade.Seconds <= 0
        ? fade.To
        : Color.Lerp(fade.From, fade.To, Math.Clamp((float)(Time.UnscaledNow - fade.Start) / fade.Seconds, 0, 1));

    /// <summary>Fades the tint, in unscaled time.</summary>
    public void CrossFadeColor(Color tint, float seconds) => fade = (Tint, tint, Time.UnscaledNow, seconds);

    public void CrossFadeAlpha(float alpha, float seconds) => CrossFadeColor(fade.To.WithAlpha(alpha), seconds);

    /// <summary>Has the mesh built again before it is next drawn.</summary>
    public void SetVerticesDirty() => meshIsStale = true;

    /// <summary>Fills the mesh of a graphic that is drawn as triangles. The base adds its rectangle.</summary>
    protected virtual void OnPopulateMesh(UIMesh mesh) => mesh.AddRect(RectNode.Rect, Color);

    internal abstract void Draw(Painter painter, Color color);

    private protected void DrawMesh(Painter painter, Texture? texture)
    {
        mesh ??= new MeshDrawing();
        if (Change(ref meshRect, RectNode.Rect) || meshIsStale)
        {
            meshIsStale = false;
            mesh.Mesh.Clear();
            OnPopulateMesh(mesh.Mesh);
            for (int i = 0; i < Node.Components.Count; i++)
            {
                if (Node.Components[i] is IMeshEffect effect and Component { Enabled: true })
                    effect.ModifyMesh(mesh.Mesh);
            }

            mesh.Rebuild(texture);
        }

        mesh.Draw(painter, painter.Tint);
    }
}
