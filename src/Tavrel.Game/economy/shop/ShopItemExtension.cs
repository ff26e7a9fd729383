using System.Globalization;
using Tavrel.Content.Inventory.Scripts;
using Tavrel.Models.Economy;

namespace Tavrel.Economy;

/// <summary>What a store's custom data says about an offer.</summary>
public sealed record ShopItemCustomData(ShopItemSize ShopItemSize);

/// <summary>What the shop reads from an offer.</summary>
public static class ShopItemExtension
{
    public static ShopItemCustomData? ShopItemCustomData(this ShopItem item) => item.ParseCustomData<ShopItemCustomData>();

    /// <summary>Whether it is a pack of credits, which is sold for money.</summary>
    public static bool IsCurrencyItem(this ShopItem item) => item.ID.Contains("tavrel_credits_pack", StringComparison.Ordinal);

    /// <summary>Everything but the free items that the player has taken.</summary>
    public static List<ShopItem> OnOffer(this IEnumerable<ShopItem> items, IUserInventoryModel inventory) =>
        [.. items.Where(item => item.Price != 0 || !inventory.IsItemOwned(item.ID))];

    /// <summary>The store's own wording of a real-money price, if it has one.</summary>
    public static string MoneyPrice(this ShopItem item, IEconomyService economy) =>
        economy.GetLocalizedPrice(item) is { Length: > 0 } text ? text : item.Price.ToString("C0", CultureInfo.CurrentCulture);

    /// <summary>An amount of credits, as "1,234" in every language.</summary>
    public static string Credits(long amount) => amount.ToString("N0", CultureInfo.InvariantCulture);
}
