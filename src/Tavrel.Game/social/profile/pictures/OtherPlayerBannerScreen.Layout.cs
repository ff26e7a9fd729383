/*
 * Lays out a scrolling grid of banners beside the details of the selected one, filling the fields
 * that the base screen writes to. It sets no chooseButton, so banners can be looked at but not put
 * to use.
 */
namespace Tavrel.UI;

public sealed partial class OtherPlayerBannerScreen
{
    public static Template<OtherPlayerBannerScreen> Template { get; } = new(screen =>
    {
        // AddButton instantiates this for each banner, so it must be set before the grid is first
        // assembled.
        screen.buttonTemplate = BannerButton.Template;
        return Kit.Columns(
            Kit.Scroll(Kit.Grid(Sizes.Tile).With(out screen.library)),
            Kit.Panel(
                    Kit.Picture(out screen.image).Aspect(BaseBannerPanel.AspectRatio),
                    Kit.Label(out screen.title, TextStyle.Heading),
                    Kit.Tag("LOC_PROFILE_IN_USE", Palette.Better).Inactive().As(out screen.currentlyInUse),
                    Kit.Label(out screen.unlockDescription, TextStyle.Muted).Inactive())
                .Width(Sizes.SidePanel));
    });
}
