using Tavrel.Models;

namespace Quillbrook.ConfigSystem.Configs;

/// <summary>The shape in which a reward's picture is shown.</summary>
public enum RewardItemType
{
    Avatar,
    Banner,
}

/// <summary>How an item looks as a reward. Everything is empty for an unknown item.</summary>
public struct RewardItemSettings
{
    public string? itemId;
    public string? titleKey;
    public TextData? title;
    public RewardItemType type;
    public Sprite? sprite;
}

/// <summary>A collection of items that can be given as rewards.</summary>
public interface IRewardItemsLibrary : IID
{
    RewardItemSettings GetItemSettings(string itemId);
}
