/*
 * Draws a wedge as a strip of quads, scaled to the rectangle, so a rectangle that is not square
 * gives an ellipse. A tinted wedge is drawn faintly first and its rim then goes over it in full
 * colour.
 */
namespace Tavrel.UI;

/// <summary>A wedge of the circle that fills its rectangle, with a gap of even width towards its neighbours.</summary>
public sealed class SectorImage(Wedge wedge, bool isTinted) : Image
{
    public const float TintAlpha = 0.24f;

    private const float DegreesPerStep = 2.5f;
    private const float HalfGap = 0.0125f;

    protected override bool DrawsMesh => true;

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        Add(mesh, wedge, isTinted ? Color.WithAlpha(Color.A * TintAlpha) : Color);
        if (isTinted)
            Add(mesh, wedge.Rim, Color);
    }

    private void Add(UIMesh mesh, Wedge part, Color color)
    {
        // A 90 degree part takes 90 / 2.5 = 36 quads.
        var steps = MathF.Ceiling(part.Width / DegreesPerStep);
        for (var step = 0; step < steps; step++)
        {
            var (start, end) = (step / steps, (step + 1) / steps);
            mesh.AddQuad(At(part.From, start), At(part.To, start), At(part.To, end), At(part.From, end), color);
        }

        Vector2 At(float radius, float along)
        {
            // The angle cut off grows towards the centre, about 1.4 degrees in all at radius 1 and
            // 2.9 at 0.5, which keeps the gap even.
            var width = part.Width < 360 ? part.Width - 2 * float.RadiansToDegrees(MathF.Asin(HalfGap / radius)) : 360;
            return RectNode.Rect.Center + Wedge.Towards(part.Angle + (along - 0.5f) * width) * radius * RectNode.Size / 2;
        }
    }
}
