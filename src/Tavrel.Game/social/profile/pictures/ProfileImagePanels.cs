/*
 * Shows a player's icon or banner by looking an id up in the matching picture library and setting
 * the sprite. The panels for other players are passive and show what Setup hands them. The
 * player's own panels take the current item from ProfileManager when enabled, then follow its
 * change events until disabled.
 */
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Managers;
using Tavrel.Models.Economy;
using Tavrel.PerformanceTracking;
using Tavrel.Profile;
using Tavrel.Properties;

namespace Tavrel.UI;

/// <summary>Shows the picture of a profile item by its id.</summary>
public abstract class BaseProfileImagePanel<T> : Component where T : ProfilePicture
{
    protected Image image = null!;

    protected abstract ProfileImageLibrary<T> Library { get; }

    /// <summary>
    /// Each call goes through Library, which wraps the property's value at that moment, so no
    /// library is kept between calls.
    /// </summary>
    public void SetImage(string? id) => image.Sprite = Library.GetSprite(id);
}

/// <summary>A player's icon in the border of their rank.</summary>
public abstract partial class BaseProfilePanel : BaseProfileImagePanel<PlayerIcon>
{
    private readonly AvatarsLibraryProperty icons = new();
    private Image border = null!;

    protected override ProfileImageLibrary<PlayerIcon> Library => new AvatarsLibrary(icons.value);

    /// <summary>
    /// Goes by the overall score, not by a single skill. A score below the lowest threshold gets
    /// the lowest rank's border, since the index of -1 is clamped to 0.
    /// </summary>
    public void UpdateRankBorder(float score) => border.Sprite = DependencyManager.Get<RanksCollection>().GetScoreBasedRank(score).border;
}

/// <summary>The player's own icon, which follows what they equip.</summary>
public sealed class ProfilePanel : BaseProfilePanel
{
    private readonly ProfileManager profileManager = DependencyManager.Get<ProfileManager>();

    protected override void OnEnable()
    {
        // Drawn afresh on each enabling, because changes made while the panel was disabled raised
        // no call here.
        ShowIcon();
        // The border is read only here: an icon change redraws the picture but not the rank.
        UpdateRankBorder((float)DependencyManager.Get<SkillDataManager>().latestUserSkill.composite_score);
        profileManager.PlayerIconChanged += ShowIcon;
    }

    /// <summary>
    /// Pairs with the subscription in OnEnable. Without it, each further enabling would add another
    /// handler, and the manager would keep a reference to this panel.
    /// </summary>
    protected override void OnDisable() => profileManager.PlayerIconChanged -= ShowIcon;

    private void ShowIcon() => SetImage(profileManager.CurrentPlayerIcon?.ID);
}

/// <summary>Another player's icon.</summary>
public sealed class OtherPlayerProfilePanel : BaseProfilePanel
{
    /// <summary>
    /// Needs both values from the profile, as nothing here listens for changes. A player without a
    /// ranking arrives with a score of 0.
    /// </summary>
    public void Setup(string? iconId, float overallScore)
    {
        SetImage(iconId);
        UpdateRankBorder(overallScore);
    }
}

/// <summary>A player's banner.</summary>
public abstract partial class BaseBannerPanel : BaseProfileImagePanel<Banner>
{
    private readonly BannersLibraryProperty banners = new();

    protected override ProfileImageLibrary<Banner> Library => new BannersLibrary(banners.value);
}

/// <summary>The player's own banner, which follows what they equip.</summary>
public sealed class BannerPanel : BaseBannerPanel
{
    private readonly ProfileManager profileManager = DependencyManager.Get<ProfileManager>();

    protected override void OnEnable()
    {
        // Catches up with a banner equipped while the panel was disabled, before listening for
        // further changes.
        ShowBanner();
        profileManager.BannerChanged += ShowBanner;
    }

    protected override void OnDisable() => profileManager.BannerChanged -= ShowBanner;

    private void ShowBanner() => SetImage(profileManager.CurrentBanner?.ID);
}

/// <summary>Another player's banner.</summary>
public sealed class OtherPlayerBannerPanel : BaseBannerPanel
{
    public void Setup(string? bannerId) => SetImage(bannerId);
}
