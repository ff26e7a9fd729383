/*
 * Gives screens the authored settings for a rarity, a kind of item or the soft currency. Lookups
 * scan the lists and take the first match, so a duplicate entry further down has no effect.
 */
namespace Tavrel.Models.Economy;

/// <summary>How the screens present the catalogue: its soft currency, its rarities and its kinds of item.</summary>
public sealed class CatalogConfig : DataAsset
{
    public VirtualCurrency currencyTavrelCredit = new();
    public List<RarityConfig> rarityConfigs = [];
    public List<CatalogItemTypeConfig> catalogItemTypeConfigs = [];

    public string CurrencyIdTavrelCredit => currencyTavrelCredit.ID;

    /// <summary>
    /// An unlisted rarity borrows the Common entry after a warning. The result is still null when
    /// the list has no Common entry either.
    /// </summary>
    public RarityConfig? GetRarityConfig(ItemRarity rarity)
    {
        if (rarityConfigs.Find(config => config.Rarity == rarity) is { } found)
            return found;

        Logger.Warning($"Unsupported item rarity: {rarity}. Defaulting to Common.");
        return rarityConfigs.Find(config => config.Rarity == ItemRarity.Common);
    }

    public CatalogItemTypeConfig? GetItemTypeConfig(CatalogItemType type)
    {
        var found = catalogItemTypeConfigs.Find(config => config.ItemType == type);
        if (found is null)
            Logger.Warning($"Unsupported item type: {type}.");
        return found;
    }
}

/// <summary>The caption of one kind of item.</summary>
public sealed class CatalogItemTypeConfig : DataAsset, ITitleData
{
    public CatalogItemType ItemType { get; init; }
    public TextData Title { get; set; } = new();
}
