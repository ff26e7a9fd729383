namespace Tavrel;

/// <summary>Which of a <see cref="SkewedImage"/>'s sides lean.</summary>
public enum SkewDirection { Both, OnlyLeft, OnlyRight }

/// <summary>An image drawn as a parallelogram.</summary>
public sealed class SkewedImage : Image
{
    public SkewDirection skewDirection;

    /// <summary>Between a leaning side and the bottom edge, in degrees.</summary>
    public float skewAngle = 60;

    protected override bool DrawsMesh => true;

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        var rect = RectNode.Rect;
        float offset = rect.Height / MathF.Tan(skewAngle * Maths.DegToRad);
        float left = skewDirection == SkewDirection.OnlyRight ? 0 : offset;
        float right = skewDirection == SkewDirection.OnlyLeft ? 0 : offset;
        mesh.AddQuad(rect.Min, new Vector2(rect.X + left, rect.YMax), rect.Max, new Vector2(rect.XMax - right, rect.Y), Color);
    }
}
