namespace Tavrel.UI;

public sealed partial class CrosshairGroup
{
    /// <summary>Sits at the centre of its parent. All its sizes come from the stored settings.</summary>
    public static Template<CrosshairGroup> Template { get; } = new(group =>
    {
        // Snapping would thicken one arm and move the dot off the point of aim.
        var dot = new Image { SnapsToPixels = false, CornerRadius = Radius.Round };
        var ring = new Image { SnapsToPixels = false, CornerRadius = Radius.Round, Color = Color.Clear };
        Image[] arms = [.. Enumerable.Range(0, 4).Select(_ => new Image { SnapsToPixels = false })];

        return Centred("Crosshair").With(out group.groupFade).Holding(
            Centred("Circle").With(new CrosshairCircle { crosshairImages = [ring] }).Holding(new RectNode("Ring").Stretch().With(ring)),
            Centred("Cross").With(new CrosshairCross { crosshairImages = arms }).Holding([.. arms.Select(Arm)]),
            Centred("Dot").With(dot, new CrosshairDot { crosshairImages = [dot] }));
    });

    private static RectNode Centred(string name) => new RectNode(name).Anchor(Alignment.Center);

    private static RectNode Arm(Image image, int quarterTurns)
    {
        var arm = Centred("Arm").Turned(0, 0, 90 * quarterTurns).With(image);
        arm.Pivot = new Vector2(0, 0.5f);
        return arm;
    }
}
