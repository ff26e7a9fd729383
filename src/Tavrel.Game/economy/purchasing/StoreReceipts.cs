using Newtonsoft.Json;

namespace Tavrel.Economy;

/// <summary>A store's receipt: three records, each held as text in the one around it.</summary>
public sealed class GooglePurchase
{
    public string? Store;
    public string? TransactionID;
    public string? Payload;

    [JsonIgnore]
    public PayloadData? PayloadData;

    public static GooglePurchase FromJson(string? receipt)
    {
        var purchase = Parse<GooglePurchase>(receipt) ?? new();
        purchase.PayloadData = Parse<PayloadData>(purchase.Payload);
        purchase.PayloadData?.JsonData = Parse<JsonData>(purchase.PayloadData.json);
        return purchase;
    }

    private static T? Parse<T>(string? json) => JsonConvert.DeserializeObject<T>(json ?? "");
}

/// <summary>The signed part of a receipt, and its signature.</summary>
public sealed class PayloadData
{
    public string? json;
    public string? signature;

    [JsonIgnore]
    public JsonData? JsonData;
}

/// <summary>What a receipt says was bought.</summary>
public sealed class JsonData
{
    public string? orderId;
    public string? packageName;
    public string? productId;
    public long purchaseTime;
    public int purchaseState;
    public string? purchaseToken;
}

/// <summary>A receipt whose payload goes to the server unread.</summary>
public sealed class ApplePurchase
{
    public string? Payload;

    public static ApplePurchase FromJson(string? receipt) => JsonConvert.DeserializeObject<ApplePurchase>(receipt ?? "") ?? new();
}
