/*
 * Sells products by asking the player service for a signed receipt and handing it to the listener.
 * Initialize fetches the definitions, creates the store and replays saved orders, while Sell saves
 * a new order and delivers it the same way. Unconfirmed orders are kept in Preferences until the
 * listener answers Complete, ConfirmPendingPurchase is called or the redelivery limit is reached.
 */
using System.Globalization;
using Newtonsoft.Json;
using Tavrel.Engine.UI;
using Tavrel.Economy;
using Tavrel.PlayerServices;

namespace Tavrel.Purchasing;

/// <summary>The game's own store. No money moves: a purchase is a receipt that the server signs, if its operator allows that.</summary>
public sealed class DesktopStore : IStoreController
{
    private const string Name = "Tavrel";
    private const string CurrencyCode = "USD";

    /// <summary>A receipt whose answer was lost is refused ever after, so it is not offered at every start for good.</summary>
    private const int MaxRedeliveries = 3;

    private readonly IStoreListener listener;

    private DesktopStore(IStoreListener listener, IEnumerable<ProductDefinition> definitions) =>
        (this.listener, Products) = (listener, [.. definitions.Where(definition => definition.Enabled).Select(Offer)]);

    public IReadOnlyList<Product> Products { get; }

    /// <summary>
    /// The key is worked out at each access, so every player on a device has a separate list, and a
    /// session must exist first.
    /// </summary>
    private static string UnconfirmedKey => "UnconfirmedPurchases." + PlayerServicesClient.Session.PlayerId;

    /// <summary>
    /// Each read parses a new list, so a change is kept only when a list is assigned back.
    /// </summary>
    private static List<Order> Unconfirmed
    {
        get => JsonConvert.DeserializeObject<List<Order>>(Preferences.GetString(UnconfirmedKey)) ?? [];
        set
        {
            Preferences.SetString(UnconfirmedKey, JsonConvert.SerializeObject(value));
            Preferences.Flush();
        }
    }

    /// <summary>Tells the listener how it went, and then delivers what an earlier run left unconfirmed.</summary>
    public static async Task Initialize(IStoreListener listener, PurchasingConfiguration configuration)
    {
        HashSet<ProductDefinition> definitions = [];
        // Without a provider the set stays empty and initialisation fails below.
        if (configuration.CatalogProvider is { } provider)
            await provider.FetchProducts(fetched => definitions = fetched);

        if (definitions.Count == 0)
        {
            listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable);
            return;
        }

        var store = new DesktopStore(listener, definitions);
        // The listener needs the controller before old purchases arrive, since it confirms pending
        // ones through it.
        listener.OnInitialized(store, extensions: null);
        store.Redeliver();
    }

    public void InitiatePurchase(Product product) => Sell(product).Forget();

    public void ConfirmPendingPurchase(Product purchase) => Drop(purchase.TransactionId);

    private static Product Offer(ProductDefinition definition) =>
        new(definition, new(CurrencyCode, definition.Price, Dollars(definition.Price)));

    /// <summary>A price in dollars as the player's language writes one: "$5.00", "5,00 $".</summary>
    private static string Dollars(decimal price)
    {
        // The culture's own format is shared and may be read-only, so a copy gets the dollar sign;
        // separators and the sign's position stay the culture's.
        var format = (NumberFormatInfo)Localization.SelectedLocale.Culture.NumberFormat.Clone();
        format.CurrencySymbol = "$";
        return price.ToString("C2", format);
    }

    private static void Drop(string? orderId) => Unconfirmed = Unconfirmed.FindAll(order => order.Id != orderId);

    private async Task Sell(Product product)
    {
        var reply = await PlayerServicesClient.IssueStoreReceipt(product.Definition.StoreSpecificId);
        if (!reply.IsSuccess)
        {
            var reason = reply.Error.Code == "NOT_FOUND"
                ? PurchaseFailureReason.ProductUnavailable
                : PurchaseFailureReason.PurchasingUnavailable;
            listener.OnPurchaseFailed(product, reason);
            return;
        }

        var orderId = JsonConvert.DeserializeObject<JsonData>(reply.Value.ReceiptJson)!.orderId;
        // The server's JSON is embedded unchanged as a string, because the signature belongs to
        // that exact text. The payload is then embedded as a string in the receipt, so a reader
        // has to parse layer by layer.
        var payload = JsonConvert.SerializeObject(new PayloadData { json = reply.Value.ReceiptJson, signature = reply.Value.Signature });
        var receipt = JsonConvert.SerializeObject(new GooglePurchase { Store = Name, TransactionID = orderId, Payload = payload });
        var order = new Order(orderId, product.Definition.Id, receipt);
        // The order is saved before delivery, so that a purchase cut short by the game closing is
        // delivered at the next start.
        Unconfirmed = [.. Unconfirmed, order];
        Deliver(order);
    }

    private void Redeliver()
    {
        if (Unconfirmed is not { Count: > 0 } orders)
            return;

        // The counts are saved before delivery, because Deliver may drop orders from the saved
        // list and a later save would bring them back. An order goes from 0 to 1 and 2 on the
        // first two starts and stays saved; on the third it reaches 3 and is removed.
        Unconfirmed = orders.ConvertAll(order => order with { Redeliveries = order.Redeliveries + 1 })
            .FindAll(order => order.Redeliveries < MaxRedeliveries);
        // This is the list as read before the counts went up, so an order just removed is still
        // delivered one last time.
        orders.ForEach(Deliver);
    }

    private void Deliver(Order order)
    {
        var product = Products.FirstOrDefault(candidate => candidate.Definition.Id == order.ProductId);
        // The copy keeps receipts out of Products. If the product is no longer on sale, the
        // listener receives a null product.
        var purchase = product is null ? null : product with { TransactionId = order.Id, Receipt = order.Receipt };
        // A pending order stays saved until ConfirmPendingPurchase drops it.
        if (listener.ProcessPurchase(new(purchase)) == PurchaseProcessingResult.Complete)
            Drop(order.Id);
    }

    private sealed record Order(string? Id, string ProductId, string Receipt, int Redeliveries = 0);
}
