namespace Tavrel.Models.Economy;

/// <summary>Something prices are stated in.</summary>
public class Currency : IconTitledStandard, IID
{
    public const string RealMoneyId = "RM";

    /// <summary>The server's currency code.</summary>
    public string ID { get; set; } = "";
}

/// <summary>A currency that exists only inside the game.</summary>
public sealed class VirtualCurrency : Currency
{
    public float InitialDeposit { get; set; }
    public float RechargeRate { get; set; }
    public float RechargeMaximum { get; set; }
}

/// <summary>A balance or a payout. The currency is missing when the game ships none for the server's code.</summary>
public sealed record CurrencyAmount(Currency? Currency, int Amount);

/// <summary>What an item costs in one currency.</summary>
public sealed class CurrencyPrice
{
    /// <summary>The catalogue's price, before any discount.</summary>
    public uint OriginalPrice { get; set; }

    public uint Price { get; set; }
    public required Currency Currency { get; set; }

    /// <summary>The store's own wording of a real-money price.</summary>
    public string? LocalizedPrice { get; set; }
}
