/*
 * Pairs a granted item's ids, read once at construction, with its shop item, which may be null.
 */
using Tavrel.PlayerServices;

namespace Tavrel.Models.Economy;

/// <summary>One item that a purchase granted.</summary>
public sealed class EconomyItemInstance(ItemInstance instance, ShopItem? shopItem) : IID
{
    public string ID { get; set; } = instance.ItemId;
    public string? ItemClass { get; set; } = instance.ItemClass;
    public string? InstanceId { get; set; } = instance.ItemInstanceId;
    public ShopItem? ShopItem { get; set; } = shopItem;
}
