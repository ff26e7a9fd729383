using Tavrel.Server.Accounts;

namespace Tavrel.Server.Economy;

/// <summary>POST /player/OPERATION: the economy, title data and player events, for the holder of a session ticket.</summary>
internal sealed class PlayerRoutes(Services services)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        Operation<CatalogRequest>("GetCatalogItems", (_, request) => services.Shop.Items(request.CatalogVersion));
        Operation<StoreRequest>("GetStoreItems", (_, request) => services.Shop.Store(request.CatalogVersion, request.StoreId));
        Operation<object>("GetUserInventory", (player, _) => services.Inventories.Of(player.Id));
        Operation<PurchaseRequest>("PurchaseItem", Purchase);
        Operation<ProductRequest>("IssueStoreReceipt", (player, request) => services.Receipts.Issue(player.Id, request.ProductId));
        Operation<ReceiptRequest>("ValidateGooglePlayPurchase", Redeem);
        Operation<TitleDataRequest>("GetTitleData", (_, request) => new { data = services.Content.Current.TitleData(request.Keys) });
        Operation<EventRequest>("WritePlayerEvent", WriteEvent);
        Operation<object>("GetAccountInfo", (player, _) => new { playerId = player.Id, player.Username });
        routes.MapPost("/player/{other}", Routing.Answer(_ => throw Refusal.NotServed("this operation")));

        void Operation<T>(string name, Func<Account, T, object> answer) => routes.MapPost("/player/" + name, Routing.Answer(
            async context => answer(await services.Authenticate(context, TokenKind.SessionTicket), await context.ReadJson<T>())));
    }

    private object Purchase(Account player, PurchaseRequest request) => new
    {
        items = services.Shop.Purchase(
            player.Id, request.CatalogVersion, request.StoreId, request.ItemId, request.VirtualCurrency, request.Price),
    };

    private object Redeem(Account player, ReceiptRequest request)
    {
        var fulfilledItems = services.Receipts.Redeem(player.Id, request.ReceiptJson, request.Signature, request.PurchasePrice);
        return new { fulfilments = new[] { new { fulfilledItems } } };
    }

    private object WriteEvent(Account player, EventRequest request)
    {
        services.Reports.AddEvent(player.Id, request.EventName, request.Body);
        return new { };
    }

    private sealed record CatalogRequest(string? CatalogVersion = null);

    private sealed record StoreRequest(string StoreId, string? CatalogVersion = null);

    private sealed record PurchaseRequest(string StoreId, string ItemId, string VirtualCurrency, long Price, string? CatalogVersion = null);

    private sealed record ProductRequest(string ProductId);

    private sealed record ReceiptRequest(string ReceiptJson, string Signature, long PurchasePrice);

    private sealed record TitleDataRequest(string?[] Keys);

    private sealed record EventRequest(string EventName, JsonElement Body);
}
