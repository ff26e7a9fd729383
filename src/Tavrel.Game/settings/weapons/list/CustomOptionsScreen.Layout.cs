/*
 * Builds the screen with two large choices side by side, one for weapons and one for recoil
 * patterns. The weapon choice shows a fixed sprite, and the recoil choice shows a small drawing
 * made by SamplePattern. Both pass through Choice, which gives them the same frame.
 */
namespace Tavrel.UI;

public sealed partial class CustomOptionsScreen
{
    /// <summary>In fractions of their picture.</summary>
    private static readonly Vector2[] SampleShots =
        [new(0.5f, 0.2f), new(0.51f, 0.33f), new(0.48f, 0.46f), new(0.52f, 0.59f), new(0.59f, 0.69f), new(0.66f, 0.78f), new(0.57f, 0.85f)];

    public static Template<CustomOptionsScreen> Template { get; } = new(screen =>
    {
        var weapon = Kit.Picture(out Image picture, ImageFit.Contain).Sized(Sizes.SidePanel, Sizes.Tile);
        picture.Sprite = Assets.Require<Sprite>("Sprites/AssaultRifle/Graphite");
        return Kit.Screen(
            Kit.Header("LOC_CUSTOM_TITLE", screen.Close),
            Kit.Row(
                    Choice(weapon, "LOC_CUSTOM_WEAPONS", "LOC_CUSTOM_WEAPONS_HINT").OnClick(screen.OpenCustomWeaponScreen),
                    Choice(SamplePattern(), "LOC_CUSTOM_RECOIL", "LOC_CUSTOM_RECOIL_HINT").OnClick(screen.OpenCustomRecoilScreen))
                .Gap(Space.Large).AlignChildren(Alignment.Center).Grow());
    });

    /// <summary>
    /// Draws the grid lines first and the dots after them. The picture is fixed and does not depend
    /// on the player's own patterns.
    /// </summary>
    private static RectNode SamplePattern() =>
        Kit.Area(
            [
                Kit.Rules(Axis.Vertical, strips: 8, main: 0.5f),
                Kit.Rules(Axis.Horizontal, strips: 5, main: 0.2f),
                .. SampleShots.Select(shot =>
                {
                    var dot = Kit.Dot().Square(Sizes.SmallIcon).Pin(Alignment.Center);
                    // Equal anchors tie the dot to a single point of the area, so it keeps its
                    // place at other sizes. The shot (0.5, 0.2) sits halfway across and a fifth
                    // along the height. This comes after Pin, which would otherwise decide the
                    // position.
                    dot.AnchorMin = dot.AnchorMax = shot;
                    return dot;
                }),
            ])
            .Sized(Sizes.Menu, Sizes.Preview).Background(Palette.Background, Radius.Small).PassThrough();

    private static RectNode Choice(Node picture, string title, string hint) =>
        Kit.Panel(
                Kit.Stack(picture.Align(Alignment.Center)).Height(Sizes.Tile).Background(Palette.Control).PassThrough(),
                Kit.Lines(Kit.Text(title, TextStyle.Heading), Kit.Text(hint, TextStyle.Muted)).Gap(Space.Tiny))
            .Width(Sizes.Popup);
}
