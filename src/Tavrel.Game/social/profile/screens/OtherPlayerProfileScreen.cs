/*
 * Hands one fetched profile to each tab and to the website button. ProfileOpener shows the view
 * first and calls Setup right after, so nothing here loads data by itself.
 */
using Quillbrook.Achievements;
using Quillbrook.UI;
using Tavrel.GraphQL;
using Tavrel.SaveSystem;
using UI.Menus;

namespace Tavrel.UI;

/// <summary>Another player's profile: ranks, achievements, badges and banners.</summary>
public sealed partial class OtherPlayerProfileScreen : View
{
    private OtherPlayerProfileGeneralWindow generalWindow = null!;
    private OtherPlayerAchievementsWindow achievementsWindow = null!;
    private OtherPlayerBadgesWindow badgesWindow = null!;
    private OtherPlayerBannerScreen bannerScreen = null!;
    private PlayerWebProfileOpenUrl webProfile = null!;

    public void Setup(TavrelProfile profile)
    {
        generalWindow.Setup(profile);
        webProfile.Setup(profile.username ?? "");
        // Missing achievements become an empty list, whereas missing badges are passed on as null,
        // so the badges window has to accept null.
        achievementsWindow.Setup(profile.mobileProfile?.achievements?["list"]?.ToObject<List<AchievementMemento>>() ?? []);
        badgesWindow.Setup(profile.mobileProfile?.badges?.ToObject<BadgesInfo>());
        bannerScreen.Setup(profile);
    }
}
