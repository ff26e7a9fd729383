namespace Tavrel.UI;

/// <summary>One shape of the crosshair, with its own switch, size and opacity.</summary>
public abstract class CrosshairElement : CrosshairElementBase
{
    public const float MAX_OPACITY_VALUE = 100;

    private const float EdgeOpacity = 0.8f;

    public readonly List<Image> crosshairImages = [];

    /// <summary>A dark, slightly larger copy behind each image, which keeps it visible on a bright target.</summary>
    public readonly List<Image> edges = [];

    private Color currentColor = Color.White;

    protected abstract CrosshairElementProperties properties { get; }

    protected override void Subscribe()
    {
        base.Subscribe();
        Follow(properties.enabled, Node.SetActive);
        Follow(properties.opacity, opacity => SetColor(currentColor.WithAlpha(opacity / MAX_OPACITY_VALUE)));
        Follow(properties.scale, OnScaleChangedHandler);
    }

    protected override void OnColorChangedHandler(Color color) => SetColor(color.WithAlpha(currentColor.A));

    protected virtual void OnScaleChangedHandler(int scale) => RectNode.SizeDelta = new Vector2(scale);

    protected virtual void Paint(Image image, Color color) => image.Color = color;

    /// <summary>The rectangle that an image and its edge fill.</summary>
    protected static RectNode FrameOf(Image image) => (RectNode)image.Node.Parent!;

    private void SetColor(Color color)
    {
        currentColor = color;
        foreach (var image in crosshairImages)
            Paint(image, color);
        foreach (var edge in edges)
            Paint(edge, Color.Black.WithAlpha(color.A * color.A * EdgeOpacity));
    }
}

/// <summary>The crosshair's dot.</summary>
public sealed class CrosshairDot : CrosshairElement
{
    protected override CrosshairElementProperties properties => crosshairSettingsManager.dotProperties;
}

/// <summary>The crosshair's ring: the outline of its one image, reaching the line's thickness to either side of its size.</summary>
public class CrosshairCircle : CrosshairElement
{
    protected override CircleProperties properties => crosshairSettingsManager.circleProperties;

    protected override void Subscribe()
    {
        base.Subscribe();
        Follow(properties.lineThickness, OnLineThicknessChangedHandler);
    }

    protected virtual void OnLineThicknessChangedHandler(int thickness)
    {
        FrameOf(crosshairImages[0]).SizeDelta = new Vector2(2 * thickness);
        crosshairImages[0].OutlineWidth = 2 * thickness;
        edges[0].OutlineWidth = 2 * thickness + edges[0].RectNode.SizeDelta.X;
    }

    protected override void Paint(Image image, Color color) => image.OutlineColor = color;
}

/// <summary>The crosshair's four arms, pointing right, up, left and down.</summary>
public sealed class CrosshairCross : CrosshairCircle
{
    private static readonly Vector2[] ArmDirections = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];

    protected override CrossProperties properties => crosshairSettingsManager.crossProperties;

    protected override void Subscribe()
    {
        base.Subscribe();
        Follow(properties.innerGap, OnInnerGapChangedHandler);
    }

    protected override void OnScaleChangedHandler(int scale) => ResizeArms(Axis.Horizontal, scale);

    protected override void OnLineThicknessChangedHandler(int thickness) => ResizeArms(Axis.Vertical, thickness);

    protected override void Paint(Image image, Color color) => image.Color = color;

    private void ResizeArms(Axis axis, int size) => crosshairImages.ForEach(arm => FrameOf(arm).SetSize(axis, size));

    private void OnInnerGapChangedHandler(int gap)
    {
        foreach (var (arm, direction) in crosshairImages.Zip(ArmDirections))
            FrameOf(arm).AnchoredPosition = direction * gap;
    }
}
