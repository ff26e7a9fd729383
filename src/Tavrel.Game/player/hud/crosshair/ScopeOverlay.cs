/*
 * Draws the scope's view from plain images that share one centre, with sizes in canvas units
 * derived from the lens diameter. Build makes the nodes, and BlurMask marks the area outside the
 * same lens, so a change to Lens moves both together.
 */
using Tavrel.Weapons;

namespace Tavrel.UI;

/// <summary>The view through a scope: a dark surround, a rim and a fine reticle.</summary>
internal static class ScopeOverlay
{
    private const float Lens = 960;
    /// <summary>
    /// The outer ring is 960 + 2 × 2400 = 5760 across and its outline 2400 wide, which leaves the
    /// middle 960 open.
    /// </summary>
    private const float Surround = 2400;
    private const float Hair = 2;
    private const float Post = 6;
    /// <summary>
    /// A post's centre lies (960 - 280) / 2 = 340 from the middle, so it runs from the lens edge at
    /// 480 in to 200.
    /// </summary>
    private const float PostLength = 280;
    /// <summary>
    /// Sets only how fine the mask is: distances are divided by it before they are compared with
    /// the lens radius as a share of the reference height.
    /// </summary>
    private const int MaskSize = 128;

    /// <summary>Black over the lens and white round it.</summary>
    public static Texture BlurMask => field ??= Texture.FromPixels(MaskSize, MaskSize, (x, y) =>
        Vector2.Distance(new(x + 0.5f, y + 0.5f), new(MaskSize / 2f)) / MaskSize > Lens / 2 / Canvas.ReferenceSize.Y
            ? Color.White
            : Color.Black);

    public static RectNode Build() => Kit.Area(
            Ring(Lens + 2 * Surround, Surround, Palette.Background.WithAlpha(0.75f)),
            Ring(Lens + 8, 20, Color.Black),
            Bar(Lens, Hair),
            Bar(Hair, Lens),
            Bar(PostLength, Post, new Vector2((PostLength - Lens) / 2, 0)),
            Bar(PostLength, Post, new Vector2((Lens - PostLength) / 2, 0)),
            Bar(Post, PostLength, new Vector2(0, (PostLength - Lens) / 2)),
            Centred(new Vector2(Post)).With(new Image { Color = WeaponPalette.Bead, CornerRadius = Radius.Round }))
        .Fill()
        .Named("Scope");

    private static RectNode Ring(float diameter, float width, Color color) =>
        Centred(new Vector2(diameter))
            .With(new Image { Color = Color.Clear, CornerRadius = diameter / 2, OutlineColor = color, OutlineWidth = width });

    private static RectNode Bar(float width, float height, Vector2 position = default) =>
        Centred(new Vector2(width, height), position).With(new Image { Color = Color.Black, SnapsToPixels = false });

    private static RectNode Centred(Vector2 size, Vector2 position = default)
    {
        var node = new RectNode().Anchor(Alignment.Center);
        (node.SizeDelta, node.AnchoredPosition) = (size, position);
        return node;
    }
}
