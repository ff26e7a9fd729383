namespace Tavrel.Engine.UI;

/// <summary>A graphic made of the triangles that its subclass supplies.</summary>
public abstract class MeshGraphic : Graphic
{
    public Texture? Texture
    {
        get;
        set
        {
            field = value;
            SetVerticesDirty();
        }
    }

    protected abstract override void OnPopulateMesh(UIMesh mesh);

    internal override void Draw(Painter painter, Color color) => DrawMesh(painter, Texture);
}
