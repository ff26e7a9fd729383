namespace Tavrel.UI;

public sealed partial class CrosshairGroup
{
    // The stored sizes are drawn smaller, so that the crosshair never hides a small target. The defaults land on whole pixels.
    private const float RoundScale = 0.5f;
    private static readonly Vector3 ArmScale = new(0.4f, 2 / 3f, 1);

    /// <summary>Sits at the centre of its parent. All its sizes come from the stored settings.</summary>
    public static Template<CrosshairGroup> Template { get; } = new(group =>
    {
        var (circle, cross, dot) = (new CrosshairCircle(), new CrosshairCross(), new CrosshairDot());
        var ring = Shape(circle, new RectNode("Ring").Stretch(), new Vector2(RoundScale), Radius.Round);

        return Centred("Crosshair").With(out group.groupFade).Holding(
            Centred("Circle").Scaled(RoundScale).With(circle).Holding(ring),
            Centred("Cross").With(cross).Holding([.. Enumerable.Range(0, 4).Select(quarterTurns => Arm(cross, quarterTurns))]),
            Shape(dot, Centred("Dot").Scaled(RoundScale), new Vector2(RoundScale), Radius.Round).With(dot));
    });

    private static RectNode Centred(string name) => new RectNode(name).Anchor(Alignment.Center);

    private static RectNode Arm(CrosshairCross cross, int quarterTurns)
    {
        var arm = Centred("Arm").Turned(0, 0, 90 * quarterTurns).Scaled(ArmScale);
        arm.Pivot = new Vector2(0, 0.5f);
        return Shape(cross, arm, ArmScale.XY(), cornerRadius: 0);
    }

    /// <summary>Fills the frame with one of the element's images, over an edge that shows one unit wide at the given scale.</summary>
    private static RectNode Shape(CrosshairElement element, RectNode frame, Vector2 scale, float cornerRadius)
    {
        var edge = Layer("Edge", element.edges);
        edge.SizeDelta = new Vector2(2) / scale;
        return frame.Holding(edge, Layer("Fill", element.crosshairImages));

        RectNode Layer(string name, List<Image> images)
        {
            // Snapping would thicken one arm and move the dot off the point of aim.
            images.Add(new Image { SnapsToPixels = false, CornerRadius = cornerRadius, Color = Color.Clear });
            return new RectNode(name).Stretch().With(images[^1]);
        }
    }
}
