/*
 * Offers the store's items, all of them or one by id, and waits for the load in both cases.
 */
using Tavrel.Models;
using Tavrel.Models.Economy;

namespace Tavrel.Utility;

/// <summary>The items that are labelled for the store.</summary>
public sealed class ShopUtility(bool waitForCompletion) : BuiltinUtility<EconomyItem>(waitForCompletion, "StoreItem", "StoreItem")
{
    public static IReadOnlyList<VirtualCurrency> Currencies { get; } = [];

    public static Task<List<EconomyItem>> StoreItems() => Models.WhenLoaded();

    /// <summary>
    /// Nothing of the wanted object is used but its ID.
    /// </summary>
    public static async Task<TitledStandard?> GetItem(IID wanted) => (await StoreItems()).Matching(wanted.ID);
}
