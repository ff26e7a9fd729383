using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ConfigUtils;
using Tavrel.Managers;
using Tavrel.Models.Economy;
using IImageData = Tavrel.Models.IImageData;

namespace Tavrel.Rewarding;

/// <summary>Finds the title and picture of an item that is given as a reward.</summary>
public sealed class RewardItemsManager : Component
{
    private List<EconomyItem> itemsLibraries = [];

    /// <summary>The empty record when the item is no icon, banner or target style.</summary>
    public RewardItemSettings GetRewardItemSettings(string? itemId) =>
        itemsLibraries.Find(item => item.ID == itemId) is { } found and IImageData pictured
            ? new()
            {
                itemId = found.ID,
                titleKey = found.Title.Localized.TableEntryReference,
                title = found.Title,
                type = found is PlayerIcon ? RewardItemType.Avatar : RewardItemType.Banner,
                sprite = pictured.Image.LoadSprite(),
            }
            : new RewardItemSettings();

    protected override void OnWake()
    {
        var cache = DependencyManager.Get<CachedIDConfigManager>();
        itemsLibraries = [.. cache.GetAllConfigs<PlayerIcon>(), .. cache.GetAllConfigs<Banner>(), .. cache.GetAllConfigs<TargetStyle>()];
    }
}
