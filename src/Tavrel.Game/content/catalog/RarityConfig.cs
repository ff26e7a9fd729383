/*
 * Pairs a rarity with its caption and colours, and offers a direct lookup of the primary colour
 * for code that already holds the list of configs.
 */
namespace Tavrel.Models.Economy;

/// <summary>The name and colours of one rarity.</summary>
public sealed class RarityConfig : DataAsset, ITitleData
{
    public ItemRarity Rarity;
    public Color primaryColor;
    public Color ColorGradientFrom;
    public Color ColorGradientTo;
    public Color titleColor;
    public Color subtitleColor;

    public TextData Title { get; set; } = new();
}

/// <summary>Looks up a rarity's colours.</summary>
public static class ItemRarityExtensions
{
    /// <summary>
    /// A rarity without an entry gives white and no warning, whereas CatalogConfig.GetRarityConfig
    /// warns and falls back to Common.
    /// </summary>
    public static Color PrimaryRarityColor(this ItemRarity rarity, List<RarityConfig> configs) =>
        configs.Find(config => config.Rarity == rarity)?.primaryColor ?? Color.White;
}
