/*
 * Builds a fresh node for each on-screen control: a round, half-transparent disc with an icon
 * inside, or with a handle in the stick's case. The caller adds the behaviour, and places the disc
 * by the name given here.
 */
namespace Tavrel.UI;

/// <summary>What the on-screen controls look like, in the drill and the layout editor. A node's name is its id in the schemas.</summary>
internal static class TouchControlFaces
{
    /// <summary>
    /// The handle is handed out separately because FixedJoystick moves it within the disc.
    /// </summary>
    public static RectNode Stick(out RectNode handle) =>
        Disc("move", Alignment.BottomLeft, 260)
            .Holding(handle = Disc("Handle", Alignment.Center, 110).Colored(Palette.Muted).PassThrough());

    public static RectNode Fire() => Button("fire", Alignment.BottomRight, 190, MaterialIconKind.Bullet);

    public static RectNode SecondaryFire() => Button("secondaryFire", Alignment.TopLeft, 150, MaterialIconKind.Bullet);

    public static RectNode Aim() => Button("aim", Alignment.BottomRight, 130, MaterialIconKind.Crosshairs);

    public static RectNode Reload() => Button("reload", Alignment.BottomRight, 110, MaterialIconKind.Reload);

    public static RectNode Perspective() => Button("perspective", Alignment.TopRight, 100, MaterialIconKind.Human);

    /// <summary>
    /// Relies on the child name that Button gives, so the two must change together. The stick has
    /// no such child.
    /// </summary>
    public static Image IconOf(RectNode button) => button.FindChild("Icon")!.Require<Image>();

    /// <summary>
    /// A quarter of the diameter goes to Stretch, 47.5 for fire's 190, so the icon scales with its
    /// disc. It does not block the pointer, which is left to the disc.
    /// </summary>
    private static RectNode Button(string id, Alignment anchor, float diameter, Sprite icon) =>
        Disc(id, anchor, diameter)
            .Holding(new RectNode("Icon").Stretch(diameter / 4).With(new Image { Sprite = icon, BlocksPointer = false }));

    private static RectNode Disc(string name, Alignment anchor, float diameter)
    {
        // With the pivot in the middle, a disc's position is that of its centre, which lets
        // FreeFireJoystick put the stick right under the finger.
        var disc = Kit.Box(out var face, Palette.Background.WithAlpha(0.6f), Radius.Round).Named(name).Anchor(anchor);
        (face.BlocksPointer, face.OutlineColor, face.OutlineWidth) = (true, Palette.Muted, 2);
        (disc.Pivot, disc.SizeDelta) = (new Vector2(0.5f), new Vector2(diameter));
        return disc;
    }
}
