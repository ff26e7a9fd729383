/*
 * Spreads one profile record over the parts of a nameplate, tolerating gaps in it. The profile
 * screen shares one instance between its ranks and banners tabs, and both call Setup with the same
 * profile, so repeated calls must give the same result.
 */
using Tavrel.Bindings;
using Tavrel.GraphQL;
using Tavrel.Profile;
using Tavrel.SaveSystem;
using Tavrel.Utilities;

namespace Tavrel.UI;

/// <summary>Another player's name, title, banner, icon and level.</summary>
public sealed partial class OtherPlayerInfoPanel : Component
{
    private Label userName = null!;
    private UIText title = null!;
    private OtherPlayerBannerPanel bannerPanel = null!;
    private OtherPlayerProfilePanel profilePanel = null!;
    private OtherPlayerXpProgressInfo xpProgressInfo = null!;

    public void Setup(TavrelProfile profile)
    {
        var shown = profile.mobileProfile;
        userName.Text = profile.username ?? "";
        title.ShowTitle(shown?.title);
        bannerPanel.Setup(LegacyIdConversionUtility.ConvertLegacyId(shown?.banner));
        profilePanel.Setup(profile.IconId, profile.OverallScore);
        // Without stored progression, a new PlayerProgressionInfo with its initial values is
        // shown.
        xpProgressInfo.Setup(shown?.playerProgression?.ToObject<PlayerProgressionInfo>() ?? new());
    }
}
