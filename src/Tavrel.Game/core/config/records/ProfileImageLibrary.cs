using Tavrel.Models.Economy;
using Tavrel.Properties;

namespace Quillbrook.ConfigSystem.Configs;

/// <summary>The pictures of one kind of profile item, by item id.</summary>
public abstract class ProfileImageLibrary<T>(IReadOnlyList<T> imageSettings, string id, RewardItemType type) : IRewardItemsLibrary
    where T : ProfilePicture
{
    private readonly InventoryManagerProperty inventoryManager = new();

    /// <summary>The kind of item, which cannot be changed.</summary>
    public string ID
    {
        get => id;
        set { }
    }

    public RewardItemType RewardItemType => type;

    public RewardItemSettings GetItemSettings(string itemId) => Find(itemId) is not { } item ? default : new RewardItemSettings
    {
        itemId = item.ID,
        titleKey = item.Title.Localized.TableEntryReference,
        type = type,
        sprite = item.Image.LoadSprite(false),
    };

    /// <summary>Without an id, the picture of the default item.</summary>
    public Sprite? GetSprite(string? itemId) =>
        (string.IsNullOrEmpty(itemId) ? GetDefaultSettings() : Find(itemId))?.Image.LoadSprite(false);

    public T? GetDefaultSettings() => imageSettings.FirstOrDefault(item => inventoryManager.Value.IsDefaultItem(item.ID));

    private T? Find(string itemId) => imageSettings.FirstOrDefault(item => item.ID == itemId);
}

/// <summary>The player icons.</summary>
public sealed class AvatarsLibrary(IReadOnlyList<PlayerIcon> icons)
    : ProfileImageLibrary<PlayerIcon>(icons, "PlayerIcon", RewardItemType.Avatar);

/// <summary>The banners.</summary>
public sealed class BannersLibrary(IReadOnlyList<Banner> banners) : ProfileImageLibrary<Banner>(banners, "Banner", RewardItemType.Banner);
