using Quillbrook.ConfigSystem.Configs;
using Tavrel.Rewarding;

namespace Quillbrook.UI;

/// <summary>How one kind of reward is shown; <paramref name="localizedTitle"/> has a placeholder for the reward's value.</summary>
public readonly record struct RewardCardData(
    ITemplate<RewardCard>? cardTemplate, string? rewardId, string? cardNameKey, string? localizedTitle, Sprite? sprite);

/// <summary>The reason that a card gives when its reward brings none.</summary>
public readonly record struct RewardContextLocalizationKeys(RewardContext type, string? key);

/// <summary>The card that shows one kind of item.</summary>
public readonly record struct RewardItemElementsByType(RewardItemType type, ITemplate<RewardCard>? template);
