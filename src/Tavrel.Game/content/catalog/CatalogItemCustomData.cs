namespace Tavrel.Models.Economy;

/// <summary>What the catalogue's custom data says about an item.</summary>
public sealed record CatalogItemCustomData(ItemRarity Rarity, ItemAvailability Availability);

public enum ItemRarity { Common, Rare, Epic, Legendary }

public enum ItemAvailability { Unavailable, AvailableIfOwned, Available }
