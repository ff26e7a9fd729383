using System.Security.Cryptography;
using System.Text;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Economy;

/// <summary>The desktop store, where no money moves: signs a receipt for a real-money product, and redeems each receipt once.</summary>
internal sealed class StoreReceipts(
    Lazy<Catalog> catalog, Database database, Inventories inventories, InstallationKeys keys, ServerOptions options)
{
    public object Issue(string accountId, string productId)
    {
        var orderId = Guid.NewGuid().ToString("N");
        var now = options.Time.GetUtcNow().ToUnixTimeMilliseconds();
        var receipt = new Receipt(orderId, "tavrel", Product(productId).ItemId, now, PurchaseState: 0, PurchaseToken: orderId, accountId);
        var receiptJson = JsonSerializer.Serialize(receipt, Routing.Json);
        return new { receiptJson, signature = Sign(receiptJson) };
    }

    public List<ItemInstance> Redeem(string accountId, string receiptJson, string signature, long cents)
    {
        if (!CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(Sign(receiptJson)), Encoding.UTF8.GetBytes(signature)))
            throw new Refusal("INVALID_RECEIPT", "The receipt was not signed by this server.");

        var receipt = JsonSerializer.Deserialize<Receipt>(receiptJson, Routing.Json)!;
        var product = Product(receipt.ProductId);
        if (receipt.AccountId != accountId)
            throw new Refusal("INVALID_RECEIPT", "The receipt belongs to another player.");
        if (cents != 100L * product.Prices[Catalog.RealMoney])
            throw new Refusal("WRONG_PRICE", "The price has changed.");

        return database.Write(db => db.Execute("INSERT OR IGNORE INTO redeemedOrders VALUES (@OrderId)", new { receipt.OrderId }) == 1
            ? inventories.Grant(db, accountId, product.ItemId)
            : throw new Refusal("RECEIPT_ALREADY_USED", "The receipt has already been redeemed."));
    }

    private CatalogEntry Product(string productId)
    {
        if (!options.AllowFreePurchases)
            throw new Refusal("PURCHASES_DISABLED", "This server does not hand out currency packs.", StatusCodes.Status403Forbidden);

        return catalog.Value.Find(productId) is { } item && item.Prices.ContainsKey(Catalog.RealMoney)
            ? item
            : throw Refusal.NotFound("There is no such product.");
    }

    private string Sign(string receiptJson) =>
        Convert.ToBase64String(HMACSHA256.HashData(keys.Receipts, Encoding.UTF8.GetBytes(receiptJson)));

    private sealed record Receipt(
        string OrderId, string PackageName, string ProductId, long PurchaseTime, int PurchaseState, string PurchaseToken, string AccountId);
}
