using Tavrel.Models.Economy;

namespace Tavrel.Purchasing;

/// <summary>Something the store sells. A purchase is delivered as a copy that carries its receipt.</summary>
public sealed record Product(ProductDefinition Definition, ProductMetadata Metadata, string? TransactionId = null, string? Receipt = null);

/// <summary>What the game asks the store to sell. The desktop store has no price list of its own, so the price comes along.</summary>
public sealed record ProductDefinition(
    string Id, string StoreSpecificId, ProductType Type, decimal Price, IReadOnlyList<PayoutDefinition> Payouts, bool Enabled = true);

/// <summary>A product's price as the store states it.</summary>
public sealed record ProductMetadata(string IsoCurrencyCode, decimal LocalizedPrice, string LocalizedPriceString)
{
    public decimal Cents => decimal.Truncate(LocalizedPrice * 100);
}

/// <summary>One thing that a product grants. The subtype is the id of the item or the currency.</summary>
public sealed record PayoutDefinition(PayoutType Type, string Subtype, double Quantity, string? Data = null);

public enum PayoutType { Other, Currency, Item, Resource }
