/*
 * Builds another player's nameplate from the strip that the player's own screen uses, keeping each
 * part in the field that Setup fills.
 */
namespace Tavrel.UI;

public sealed partial class OtherPlayerInfoPanel
{
    public static Template<OtherPlayerInfoPanel> Template { get; } = new(panel =>
        ProfileScreen.Nameplate(
            BaseBannerPanel.Compose(out panel.bannerPanel),
            BaseProfilePanel.Compose(out panel.profilePanel, Sizes.Portrait),
            OtherPlayerXpProgressInfo.Template.Embed(out panel.xpProgressInfo),
            out panel.userName,
            out panel.title));
}
