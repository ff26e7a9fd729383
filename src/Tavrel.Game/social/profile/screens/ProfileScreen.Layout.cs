/*
 * Lays out the player's own profile: a header with the statistics button and tabs, the nameplate,
 * and the pages. It also holds the pieces shared with other places, such as the nameplate strip
 * and the statistics button that other players' profiles reuse. The strip's title starts hidden
 * and its labels are handed back, so each caller decides what fills them.
 */
using Quillbrook.Achievements;
using Tavrel.Bindings;
using UI.Menus;

namespace Tavrel.UI;

public sealed partial class ProfileScreen
{
    public static Template<ProfileScreen> Template { get; } = new(screen =>
    {
        var tabs = Kit.Tabs(out screen.tabsGroup, out var pages,
            ("LOC_PROFILE_TAB_RANKS", PlayerProfileGeneralWindow.Template.BuildNode().Named("general")),
            ("LOC_PROFILE_TAB_ACHIEVEMENTS", AchievementsWindow.Template.Embed(out screen.achievementsWindow).Named("achievements")),
            ("LOC_PROFILE_TAB_BADGES", BadgesWindow.Template.Embed(out screen.badgesWindow).Named("badges")));
        // Index 1 is the achievements tab, by the order given to Kit.Tabs above, so reordering the
        // tabs means changing it. It must follow that call, which assigns tabsGroup.
        screen.tabsGroup.settingTabs[1].toggle.Node.Holding(AchievementsMark().Pin(Alignment.TopRight));

        // The banner and icon panels are discarded, as they load and refresh themselves once
        // enabled. The name and title labels go to a UserInfoLabel on the same node.
        return Kit.Screen(
            Kit.Header("LOC_PROFILE_TITLE", screen.Close,
                StatisticsButton().Clickable(out screen.taskDataButton).OnClick(screen.OpenTaskData),
                tabs),
            Nameplate(
                    BaseBannerPanel.Compose(out BannerPanel _),
                    BaseProfilePanel.Compose(out ProfilePanel _, Sizes.Portrait),
                    PlayerXpProgressInfo.Template.BuildNode(),
                    out var userName,
                    out var title)
                .With(new UserInfoLabel { userName = userName, title = title }),
            pages);
    });

    /// <summary>The dot that tells of an achievement's reward waiting.</summary>
    public static RectNode AchievementsMark()
    {
        var mark = Kit.NewMark(out var notifier);
        // Ties the dot to content ids that begin with the achievements prefix.
        notifier.itemPrefixes.Add(AchievementsManager.ContentPrefix);
        return mark;
    }

    /// <summary>
    /// Carries no action of its own. This screen adds OpenTaskData, while the other player's screen
    /// attaches a PlayerWebProfileOpenUrl, which listens for the button's clicks.
    /// </summary>
    internal static RectNode StatisticsButton() => Kit.Button("LOC_PROFILE_STATISTICS", Tone.Quiet, MaterialIconKind.OpenInNew);

    /// <summary>The strip at the head of anybody's profile.</summary>
    internal static RectNode Nameplate(RectNode banner, Node icon, Node experience, out Label userName, out UIText title) =>
        Kit.Row(
                banner.Rounded(Radius.Panel),
                icon,
                Kit.Lines(Kit.PlayerText(out userName, TextStyle.Title), Kit.Label(out title, TextStyle.Strong).Inactive()).Grow(),
                experience.Width(Sizes.Tile))
            .Gap(Space.Large).Padding(new Insets(0, 0, Space.Wide, 0)).Background(Palette.Panel, Radius.Panel).Outlined().Snug();
}
