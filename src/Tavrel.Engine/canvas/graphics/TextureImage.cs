namespace Tavrel.Engine.UI;

/// <summary>Shows a texture: a decoded picture, a video frame or what a camera drew. Without one it shows nothing.</summary>
public class TextureImage : ShapeGraphic
{
    public Texture? Texture { get; set; }

    internal override void Draw(Painter painter, Color color)
    {
        if (Texture?.Image is { } image && RectNode.Size is { X: > 0, Y: > 0 })
            DrawPicture(painter, painter.Snap(RectNode.Rect), image, color);
    }
}
