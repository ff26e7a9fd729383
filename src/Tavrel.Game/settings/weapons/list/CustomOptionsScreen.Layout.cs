namespace Tavrel.UI;

public sealed partial class CustomOptionsScreen
{
    public static Template<CustomOptionsScreen> Template { get; } = new(screen =>
    {
        var weapon = Kit.Picture(out Image picture, ImageFit.Contain).Sized(Sizes.SidePanel, Sizes.Tile);
        picture.Sprite = Assets.Require<Sprite>("Sprites/AssaultRifle/Graphite");
        return Kit.Screen(
            Kit.Header("LOC_CUSTOM_TITLE", screen.Close),
            Kit.Row(
                    Choice(weapon, "LOC_CUSTOM_WEAPONS", "LOC_CUSTOM_WEAPONS_HINT").OnClick(screen.OpenCustomWeaponScreen),
                    Choice(Kit.Icon(MaterialIconKind.VectorPolyline, Palette.Accent, Sizes.Button), "LOC_CUSTOM_RECOIL", "LOC_CUSTOM_RECOIL_HINT")
                        .OnClick(screen.OpenCustomRecoilScreen))
                .Gap(Space.Large).AlignChildren(Alignment.Center).Grow());
    });

    private static RectNode Choice(Node picture, string title, string hint) =>
        Kit.Panel(
                Kit.Stack(picture.Align(Alignment.Center)).Height(Sizes.Tile).Background(Palette.Control).PassThrough(),
                Kit.Lines(Kit.Text(title, TextStyle.Heading), Kit.Text(hint, TextStyle.Muted)).Gap(Space.Tiny))
            .Width(Sizes.Popup);
}
