/*
 * Feeds the generic picture picker with all banners and judges them by another player's profile
 * instead of the local inventory. Setup only stores the banner in use and the owned ids; the grid
 * reads them when AssembleSettingsButtons runs on enabling.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.Inventory;
using Tavrel.GraphQL;
using Tavrel.Managers;
using Tavrel.Models.Economy;
using Tavrel.Properties;
using Tavrel.Utilities;

namespace Tavrel.UI;

/// <summary>A picker over all banners.</summary>
public abstract class BasePlayerBannerScreen : ProfileImageScreen<Banner, BannerButton>
{
    private readonly BannersLibraryProperty banners = new();

    protected override IReadOnlyList<Banner> ItemLibrary => banners.value;
}

/// <summary>Shows which banners another player owns.</summary>
public sealed partial class OtherPlayerBannerScreen : BasePlayerBannerScreen
{
    public OtherPlayerInfoPanel infoPanel = null!;

    private string? bannerId;
    private List<string>? ownedIds;

    public void Setup(TavrelProfile profile)
    {
        bannerId = LegacyIdConversionUtility.ConvertLegacyId(profile.mobileProfile?.banner);
        // A missing record, items or list leaves this null, which IsLocked treats as owning
        // nothing.
        ownedIds = profile.mobileProfile?.items?["list"]?.ToObject<List<string>>();
        infoPanel.Setup(profile);
    }

    // A player who has never saved wears the default.
    protected override string? GetCurrentId() => bannerId ?? new BannersLibrary(ItemLibrary).GetDefaultSettings()?.ID;

    /// <summary>
    /// Default banners count as owned even when the profile doesn't list them. With no list,
    /// Contains yields null, which is not true, so each other banner is locked.
    /// </summary>
    protected override bool IsLocked(string id) =>
        !DependencyManager.Get<InventoryManager>().IsDefaultItem(id) && ownedIds?.Contains(id) is not true;
}
