/*
 * Draws a box on a canvas as a plain shape, a gradient, a picture, a nine-slice or an icon, partly
 * filled if asked. Draw settles the sprite and the box, blurs the background, then takes one of
 * three ways: DrawAsMesh, DrawWhole or DrawPart, and DrawPart mostly narrows or clips the box and
 * hands it to DrawWhole. The paints come from the painter, which reuses a single one, so each must
 * be used before the next is asked for. Parsed icons and the path builder are shared by all
 * images, while the gradient shader and blur filter belong to one image.
 */
using SkiaSharp;

namespace Tavrel.Engine.UI;

public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>Two colours that multiply a shape from one side to the other. An angle of 0 runs to the right, 90 upwards.</summary>
public sealed record LinearGradient(Color From, Color To, float Angle = 0);

/// <summary>A rounded rectangle with an outline, filled with a colour, a gradient or a sprite; or a vector icon.</summary>
public class Image : ShapeGraphic, ILayoutElement
{
    /// <summary>
    /// Icon path data is laid out on a square of this side; DrawIcon scales by the box over it, so
    /// a 48-unit square draws at scale 2.
    /// </summary>
    private const float IconSize = 24;

    /// <summary>
    /// Keyed by the path data itself, so images with the same icon share one parsed path.
    /// </summary>
    private static readonly Dictionary<string, SKPath> IconPaths = [];
    private static readonly SKPathBuilder Builder = new();

    /// <summary>
    /// The last gradient shader with what it was made from; Shading makes another when either the
    /// gradient or the box differs.
    /// </summary>
    private (LinearGradient Gradient, SKRect Box, SKShader Shader)? shading;
    private SKPaint? blurPaint;
    private SKImageFilter? blurFilter;

    public Sprite? Sprite
    {
        get;
        set
        {
            // A mesh takes in its texture only when rebuilt, so a new sprite must make it stale
            // although no corner moves.
            SetLayout(ref field, value);
            SetVerticesDirty();
        }
    }

    /// <summary>Shown in place of the sprite while it is set.</summary>
    public Sprite? OverrideSprite { get; set; }

    /// <summary>Draws nothing, instead of a plain shape, while there is no sprite.</summary>
    public bool NeedsSprite { get; set; }

    /// <summary>False keeps its exact place and size, at the price of soft edges.</summary>
    public bool SnapsToPixels { get; init; } = true;

    public LinearGradient? Gradient { get; set; }

    /// <summary>Drawn inside the edge.</summary>
    public float OutlineWidth { get; set; }
    /// <summary>
    /// Multiplied by the painter's tint and not by Color, so the outline follows fades but keeps
    /// its own hue.
    /// </summary>
    public Color OutlineColor { get; set; } = Color.White;

    /// <summary>How much of it shows: from the left, from the bottom, or clockwise from the top.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;
    public FillMethod FillMethod { get; set; }

    /// <summary>Blurs what lies behind it, by this many canvas units. It is costly: keep it for still moments.</summary>
    public float Blur
    {
        get;
        set
        {
            // An equal value keeps the present filter. Zero or less leaves none, which is how Draw
            // knows to skip the blur.
            if (!Change(ref field, value))
                return;
            blurFilter?.Dispose();
            blurFilter = value > 0 ? SKImageFilter.CreateBlur(value, value, SKShaderTileMode.Clamp) : null;
        }
    }

    /// <summary>
    /// Each condition rules out something that could let the background through. A mesh effect
    /// counts here even while disabled, though Draw ignores it then.
    /// </summary>
    internal bool IsOpaque =>
        this is { Color.A: >= 1, CornerRadius: 0, FillAmount: >= 1, Sprite: null, OverrideSprite: null, Gradient: null, NeedsSprite: false }
        && Tint.A >= 1 && !DrawsMesh && Node.Get<IMeshEffect>() is null;

    /// <summary>True in a subclass that supplies its own triangles.</summary>
    protected virtual bool DrawsMesh => false;

    /// <summary>Sets the blur as "_Size" or the fill as "_HealthValue".</summary>
    public void SetFloat(string name, float value) => _ = IsBlur(name) ? Blur = value : FillAmount = value;

    /// <summary>
    /// Gives back the stored value, so a fill set to 1.5 reads as 1. An unknown name throws.
    /// </summary>
    public float GetFloat(string name) => IsBlur(name) ? Blur : FillAmount;

    /// <summary>
    /// OverrideSprite has no part in this, so showing one leaves the measured size alone. A
    /// covering picture is cropped to its box and asks for no room.
    /// </summary>
    public LayoutSize Measure(Axis axis) => new(0, 0, Sprite is null || Fit == ImageFit.Cover ? 0 : Sprite.Size[(int)axis]);

    /// <summary>
    /// The colour passed in already includes the painter's tint.
    /// </summary>
    internal override void Draw(Painter painter, Color color)
    {
        var sprite = OverrideSprite ?? Sprite;
        if (RectNode.Size is not { X: > 0, Y: > 0 } || (sprite is null && NeedsSprite))
            return;
        // Circles and icons have their width and height rounded as lengths, since rounding each
        // edge by itself could make one side a pixel longer.
        var box = SnapsToPixels
            ? painter.Snap(RectNode.Rect, keepShape: CornerRadius >= Round || sprite?.IconPath is not null)
            : RectNode.Rect.ToSkia();
        // This must come before the image's own drawing, or the image would be blurred too.
        if (blurFilter is not null)
            BlurBehind(painter, box);

        // A mesh ignores FillAmount. For the rest, an amount of 0 draws nothing beyond the blur.
        if (DrawsMesh || Node.Get<IMeshEffect>() is Component { Enabled: true })
            DrawAsMesh(painter, box, sprite);
        else if (FillAmount >= 1)
            DrawWhole(painter, box, sprite, color);
        else if (FillAmount > 0)
            DrawPart(painter, box, sprite, color);
    }

    private static bool IsBlur(string name) => name switch
    {
        "_Size" => true,
        "_HealthValue" => false,
        _ => throw new ArgumentException($"An image has no value named {name}.", nameof(name)),
    };

    private void DrawWhole(Painter painter, SKRect box, Sprite? sprite, Color color)
    {
        // The order matters: an icon wins over a texture, and a border over a plain picture. A
        // sprite whose texture has no image falls through to the plain shape.
        if (sprite?.IconPath is { } icon)
            DrawIcon(painter, box, icon, color);
        else if (sprite?.Texture?.Image is { } sliced && sprite.Border != Vector4.Zero)
            DrawSliced(painter, box, sliced, sprite.Border, color);
        else if (sprite?.Texture?.Image is { } image)
            DrawPicture(painter, box, image, color);
        else if (color.A > 0)
            painter.DrawShape(box, CornerRadius, RoundedCorners, Gradient is null
                ? painter.Fill(color)
                : painter.Shaded(Shading(Gradient, box), color));

        if (OutlineWidth <= 0 || OutlineColor.A <= 0)
            return;
        // Rounds to whole screen pixels, at least one. With Pixel at 0.5, a width of 1.2 is 2.4
        // pixels, becomes 2, and is drawn 1 unit wide.
        float width = Math.Max(1, MathF.Round(OutlineWidth / painter.Pixel)) * painter.Pixel;
        // A stroke straddles its path, so the path moves in by half the width, and the radius
        // shrinks equally to keep the outer edge on the box.
        box.Inflate(-width / 2, -width / 2);
        painter.DrawShape(box, CornerRadius - width / 2, RoundedCorners, painter.Stroke(OutlineColor * painter.Tint, width));
    }

    private void DrawPart(Painter painter, SKRect box, Sprite? sprite, Color color)
    {
        // y runs down here, so a vertical fill keeps Bottom and moves Top: 100 high at 0.25 leaves
        // the lowest 25.
        var part = FillMethod == FillMethod.Vertical
            ? box with { Top = box.Bottom - box.Height * FillAmount }
            : box with { Right = box.Left + box.Width * FillAmount };
        // A plain shape is drawn smaller, so its corners and outline close around the filled part.
        // A picture must keep its size and is clipped below.
        if (sprite is null && FillMethod != FillMethod.Radial)
        {
            DrawWhole(painter, part, null, color);
            return;
        }

        if (sprite is null && CornerRadius >= Round)
        {
            DrawArc(painter, box, color);
            return;
        }

        painter.Canvas.Save();
        if (FillMethod == FillMethod.Radial)
            ClipToSector(painter, box);
        else
            painter.Canvas.ClipRect(part);
        DrawWhole(painter, box, sprite, color);
        painter.Canvas.Restore();
    }

    /// <summary>
    /// Angles run clockwise from the right, so -90 is the top, and 0.25 sweeps 90 degrees to the
    /// right-hand side.
    /// </summary>
    private void DrawArc(Painter painter, SKRect box, Color color)
    {
        if (color.A > 0)
            painter.Canvas.DrawArc(box, -90, 360 * FillAmount, useCenter: true, painter.Fill(color));
        box.Inflate(-OutlineWidth / 2, -OutlineWidth / 2);
        if (OutlineWidth > 0)
            painter.Canvas.DrawArc(box, -90, 360 * FillAmount, useCenter: false, painter.Stroke(OutlineColor * painter.Tint, OutlineWidth));
    }

    private void ClipToSector(Painter painter, SKRect box)
    {
        // Triples the box, so that the arc passes outside its corners and the sector cuts with its
        // straight sides alone.
        box.Inflate(box.Width, box.Height);
        Builder.MoveTo(box.MidX, box.MidY);
        Builder.ArcTo(box, -90, 360 * FillAmount, forceMoveTo: false);
        using var sector = Builder.Detach();
        painter.Canvas.ClipPath(sector, antialias: true);
    }

    private void DrawAsMesh(Painter painter, SKRect box, Sprite? sprite)
    {
        painter.Canvas.Save();
        if (CornerRadius > 0)
            painter.Canvas.ClipRoundRect(painter.Rounded(box, CornerRadius, RoundedCorners), antialias: true);
        // No colour is passed, because the vertices already carry it and DrawMesh multiplies by
        // the tint.
        DrawMesh(painter, sprite?.Texture);
        painter.Canvas.Restore();
    }

    private static void DrawIcon(Painter painter, SKRect box, string data, Color color)
    {
        if (!IconPaths.TryGetValue(data, out var path))
            IconPaths[data] = path = SKPath.ParseSvgPathData(data);
        // The largest centred square: a box of 40 by 24 gives a side of 24, starting 8 from the
        // left.
        var square = Fitted(box, Vector2.One, ImageFit.Contain);
        painter.Canvas.Save();
        painter.Canvas.Translate(square.Left, square.Top);
        painter.Canvas.Scale(square.Width / IconSize);
        painter.Canvas.DrawPath(path, painter.Fill(color));
        painter.Canvas.Restore();
    }

    private static void DrawSliced(Painter painter, SKRect box, SKImage image, Vector4 border, Color color)
    {
        // The border holds left, bottom, right, top. A 64-pixel square image with (8, 4, 8, 12)
        // stretches the middle from (8, 12) to (56, 60).
        var middle = new SKRectI((int)border.X, (int)border.W, image.Width - (int)border.Z, image.Height - (int)border.Y);
        painter.Canvas.DrawImageNinePatch(image, middle, box, SKFilterMode.Linear, painter.Shaded(null, color));
    }

    private SKShader Shading(LinearGradient gradient, SKRect box)
    {
        if (shading is { } known && known.Gradient == gradient && known.Box == box)
            return known.Shader;
        shading?.Shader.Dispose();
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(gradient.Angle));
        // The sine is negated because y runs down: at 90 degrees the line goes from the middle of
        // the bottom edge to the middle of the top.
        var (middle, reach) = (new SKPoint(box.MidX, box.MidY), new SKPoint(cos * box.Width / 2, -sin * box.Height / 2));
        var shader = SKShader.CreateLinearGradient(
            middle - reach, middle + reach, [gradient.From.ToSkia(), gradient.To.ToSkia()], SKShaderTileMode.Clamp);
        shading = (gradient, box, shader);
        return shader;
    }

    private void BlurBehind(Painter painter, SKRect box)
    {
        blurPaint ??= new SKPaint();
        blurPaint.Color = Color.White.WithAlpha(painter.Tint.A).ToSkia();
        painter.Canvas.Save();
        painter.Canvas.ClipRect(box);
        // The layer opens holding the blurred background and gets nothing else. The first Restore
        // lays it down with the tint's opacity, the second drops the clip.
        painter.Canvas.SaveLayer(new SKCanvasSaveLayerRec { Backdrop = blurFilter, Paint = blurPaint });
        painter.Canvas.Restore();
        painter.Canvas.Restore();
    }
}
