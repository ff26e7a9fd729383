/*
 * Lays out another player's profile as a header with tabs, a nameplate that stays above them, and
 * the pages. Each embedded window is kept in a field, because Setup has to hand the profile to it.
 */
using UI.Menus;

namespace Tavrel.UI;

public sealed partial class OtherPlayerProfileScreen
{
    public static Template<OtherPlayerProfileScreen> Template { get; } = new(screen =>
    {
        var tabs = Kit.Tabs(out _, out var pages,
            ("LOC_PROFILE_TAB_RANKS", OtherPlayerProfileGeneralWindow.Template.Embed(out screen.generalWindow)),
            ("LOC_PROFILE_TAB_ACHIEVEMENTS", OtherPlayerAchievementsWindow.Template.Embed(out screen.achievementsWindow)),
            ("LOC_PROFILE_TAB_BADGES", OtherPlayerBadgesWindow.Template.Embed(out screen.badgesWindow)),
            ("LOC_PROFILE_TAB_BANNERS", OtherPlayerBannerScreen.Template.Embed(out screen.bannerScreen)));
        var nameplate = OtherPlayerInfoPanel.Template.Embed(out var infoPanel);
        // The ranks and banners windows share this nameplate and fill it in their own Setup. It is
        // assigned after the tabs are built, since embedding them creates both windows, and before
        // Setup, which would otherwise meet a null panel.
        screen.generalWindow.infoPanel = screen.bannerScreen.infoPanel = infoPanel;

        return Kit.Screen(
            Kit.Header("LOC_PROFILE_TITLE", screen.Close, ProfileScreen.StatisticsButton().With(out screen.webProfile), tabs),
            nameplate,
            pages);
    });
}
