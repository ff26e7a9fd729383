/*
 * Asks the server for the catalogue, a store or the inventory, and joins each answer by id to
 * assets loaded under one content label. Initialize loads the three asset lists and, if real-money
 * purchases are enabled, creates the purchase controller and hands it this object as its catalogue
 * provider. The three fetches go through Request, which checks the login and turns failures into
 * results. A catalogue has to be fetched before a store, because BuildStore looks offers up in the
 * catalogue kept from the latest fetch. Shipped items are filled in place, so results of
 * successive fetches share the same objects.
 */
using Tavrel.Models;
using Tavrel.Models.Economy;
using Tavrel.PlayerServices;
using Tavrel.Purchasing;

namespace Tavrel.Economy;

/// <summary>Joins the server's catalogue, stores and inventory with the economy assets that ship with the game.</summary>
public sealed class PlayFabEconomyService : IEconomyService, ICatalogProvider
{
    public const string Label = "Economy";

    private const string Tag = "Economy";
    private const string NotLoggedIn = "You must be logged in to PlayFab";
    private const int MaxTags = 10;
    private const int MaxTagKeyLength = 63;
    private const int MaxTagValueLength = 127;

    /// <summary>
    /// Lazy keeps the task itself, so callers that ask while the assets are still loading share one
    /// load, and later awaits get the same outcome without loading again.
    /// </summary>
    private readonly Lazy<Task<List<Currency>>> builtInCurrencyItems =
        new(() => LoadBuiltIn<Currency>(EconomyErrorCode.InitializingCurrenciesFailed, "Could not load currencies"));

    private readonly Lazy<Task<List<CatalogItem>>> builtInCatalogItems =
        new(() => LoadBuiltIn<CatalogItem>(EconomyErrorCode.InitializingCatalogFailed, "Could not load catalog items"));

    private readonly Lazy<Task<List<ShopItem>>> builtInShopItems =
        new(() => LoadBuiltIn<ShopItem>(EconomyErrorCode.InitializingShopItemsFailed, "Could not load store items"));

    private PlayFabEconomyConfig? playFabEconomyConfig;
    /// <summary>
    /// The catalogue of the latest GetCatalogItemsAsync call, and the list BuildStore joins offers
    /// against. It is empty until a fetch succeeds.
    /// </summary>
    private List<CatalogItem> allCatalogItems = [];
    /// <summary>
    /// Stays null until Initialize has loaded the assets with purchases enabled, so its users have
    /// to allow for null.
    /// </summary>
    private IPurchaseController? iap;
    private bool isInitialized;

    public enum Environment { Development, Staging, Production }

    public static Environment CurrentEnvironment { get; set; } = Environment.Production;

    /// <summary>
    /// Worked out at each request, so a change of CurrentEnvironment counts from the next one. It
    /// is null until Initialize has stored a configuration. Requests send the asset's name, not its
    /// ID.
    /// </summary>
    public PlayFabEconomyCatalog? CurrentCatalog => CurrentEnvironment switch
    {
        Environment.Development => playFabEconomyConfig?.DevelopmentCatalog,
        Environment.Staging => playFabEconomyConfig?.StagingCatalog,
        _ => playFabEconomyConfig?.ProductionCatalog,
    };

    private string? RealMoneyId => playFabEconomyConfig?.RealMoneyCurrency?.ID;

    private bool IsInAppPurchaseEnabled => playFabEconomyConfig is { IsInAppPurchaseEnabled: true };

    /// <summary>Cuts the tags down to what the server accepts.</summary>
    public static Dictionary<string, string>? SanitizeCustomTags(Dictionary<string, string>? tags)
    {
        // Select numbers the tags and FirstOrDefault stops at the first complaint, so one problem
        // is logged even if there are several. Without a complaint the caller's own dictionary is
        // returned, not a copy.
        var complaint = tags?.Select(Complaint).FirstOrDefault(text => text is not null);
        if (tags is null || complaint is null)
            return tags;

        Logger.Warning(Tag, complaint);
        var sanitized = new Dictionary<string, string>();
        // Cutting can make two keys equal, which is why this is TryAdd: two keys of 70 characters
        // that share their first 63 become one entry, and the earlier value stays. Add would throw
        // there.
        foreach (var (key, value) in tags.Take(MaxTags))
            sanitized.TryAdd(key[..Math.Min(key.Length, MaxTagKeyLength)], value[..Math.Min(value.Length, MaxTagValueLength)]);
        return sanitized;

        string? Complaint(KeyValuePair<string, string> tag, int index) =>
            tag.Key.Length > MaxTagKeyLength ? "Invalid custom tag key " + tag.Key
            : tag.Value.Length > MaxTagValueLength ? "Invalid custom tag value " + tag.Value
            : index == MaxTags - 1 ? $"Invalid amount of custom tags {tags.Count}"
            : null;
    }

    public bool IsValid() => playFabEconomyConfig is not null;

    public async Task<bool> Initialize(IEconomyConfig? config)
    {
        // Once everything has succeeded, the argument is ignored and the asset lists are left
        // alone; what can still be repeated is the start of the purchase controller.
        if (isInitialized)
        {
            // A player who was not logged in the first time had no catalogue to stock the store from.
            if (iap is { IsInitialized: false })
                await iap.InitializeAsync(this);
            return true;
        }

        // Stored before the loads, so IsValid holds even if one of them throws. A configuration of
        // another type becomes null here, and then no purchase controller is created.
        playFabEconomyConfig = config as PlayFabEconomyConfig;
        try
        {
            var currencies = await builtInCurrencyItems.Value;
            await builtInCatalogItems.Value;
            Logger.Info(Tag, $"Loaded {(await builtInShopItems.Value).Count} store items");
            if (playFabEconomyConfig is { IsInAppPurchaseEnabled: true })
            {
                // Assigned before it is started, because starting it passes this object along: a
                // catalogue fetched from there asks iap for localized prices, and would get null
                // if the field were not yet set.
                iap = new PlayFabInAppPurchaseController(playFabEconomyConfig, currencies);
                await iap.InitializeAsync(this);
            }

            // Reached only if nothing above threw. After an exception the flag stays false, the
            // method returns false, and the next call goes through the whole sequence again.
            isInitialized = true;
        }
        catch (Exception error)
        {
            Logger.Exception(error);
        }

        return isInitialized;
    }

    public async Task<GetTavrelCatalogResult> GetCatalogItemsAsync()
    {
        var result = await Request<CatalogResult, GetTavrelCatalogResult>(
            EconomyErrorCode.InitializingCatalogFailed, () => PlayerServicesClient.GetCatalogItems(CurrentCatalog?.name), MergeCatalog);
        // Copied into a new list, so adding to or removing from the result's list does not change
        // the catalogue kept here; the items themselves are shared. A failed fetch has no items
        // and leaves the kept catalogue empty.
        allCatalogItems = [.. result.CatalogItems ?? []];
        return result;
    }

    public async Task<GetTavrelStoreResult> GetStoreItemsAsync(string? storeId)
    {
        var result = await Request<StoreResult, GetTavrelStoreResult>(
            EconomyErrorCode.InitializingShopItemsFailed,
            () => PlayerServicesClient.GetStoreItems(CurrentCatalog?.name, storeId),
            BuildStore);
        // A failed request returns a result without these two, so they are filled with what was
        // asked for. Values the server sent are kept.
        result.CatalogVersion ??= CurrentCatalog?.name;
        result.StoreId ??= storeId;
        return result;
    }

    public Task<GetTavrelUserInventoryResult> GetUserItemsAndCurrencyAsync(Dictionary<string, string>? customTags = null) =>
        Request<UserInventoryResult, GetTavrelUserInventoryResult>(
            EconomyErrorCode.InitializingUserItemsFailed,
            () => PlayerServicesClient.GetUserInventory(SanitizeCustomTags(customTags)),
            ReadInventory);

    public async Task<PurchaseResult> PurchaseItem(ShopItem item, string? storeId)
    {
        // Real money is tested first, since such an item is bought through the purchase controller
        // and not with the server call below.
        if (IsInAppPurchaseEnabled && item.IsRealMoneyPurchase(RealMoneyId))
        {
            return iap is null
                ? new() { ShopItem = item, ErrorCode = EconomyErrorCode.NotInitialized, Error = "IAP not initialized" }
                : await iap.PurchaseItem(item, storeId);
        }
        // An item without a currency price is refused before anything is sent. A price of zero is
        // still a price and goes on to the server.
        if (item.CurrencyPrice is not { } price)
            return new() { ShopItem = item, ErrorCode = EconomyErrorCode.UnknownPrice, Error = $"The item {item.ID} has no price" };
        if (!PlayerServicesClient.IsLoggedIn)
            return new() { ErrorCode = EconomyErrorCode.PurchasingFailed, Error = NotLoggedIn };

        var reply = await PlayerServicesClient.PurchaseItem(CurrentCatalog?.name, item.ID, storeId, price.Currency.ID, price.Price);
        if (!reply.IsSuccess)
        {
            var report = reply.Error.GenerateErrorReport();
            Logger.Error(Tag, "Purchase failed " + report);
            // ErrorCode only names the step that failed; RefusalCode carries the server's own
            // code, so a caller can tell one refusal from another.
            return new() { ShopItem = item, ErrorCode = EconomyErrorCode.PurchasingFailed, RefusalCode = reply.Error.Code, Error = report };
        }

        Logger.Info(Tag, "Purchase succeeded");
        // Each granted instance is paired with the same shop item. Currencies and Receipts stay
        // null on this path.
        return new() { ShopItem = item, Items = reply.Value.Items.ConvertAll(granted => new EconomyItemInstance(granted, item)) };
    }

    public string? GetLocalizedPrice(ShopItem item) => GetLocalizedPrice(item.ID);

    /// <summary>
    /// Gives an empty string when purchases are disabled, null when they are enabled but there is
    /// no controller yet, and otherwise the controller's answer.
    /// </summary>
    public string? GetLocalizedPrice(string itemId) => IsInAppPurchaseEnabled ? iap?.GetLocalizedPrice(itemId) : "";

    public async Task FetchProducts(Action<HashSet<ProductDefinition>>? callback)
    {
        // Fetches the catalogue anew, which also replaces the one kept for BuildStore. If that
        // fails the list is empty, and the callback still runs, with an empty set.
        var items = (await GetCatalogItemsAsync()).CatalogItems ?? [];
        Logger.Info(Tag, $"Fetching Products: from {items.Count} catalog items");
        // An item becomes a product only if it has a price in the configured real-money currency.
        // The item's id is passed for both of the definition's first two arguments.
        HashSet<ProductDefinition> products =
        [
            .. from item in items
               let price = item.PriceIn(RealMoneyId)
               where price is not null
               select new ProductDefinition(item.ID, item.ID, item.ProductType, price.Price, PayoutsOf(item.Payout)),
        ];
        Logger.Info(Tag, $"Fetching Products: Found {products.Count} iap products from {items.Count} catalog items");
        callback?.Invoke(products);
    }

    /// <summary>
    /// Items are listed one by one with an amount of 1, so an item that appears twice in the payout
    /// gives two entries. A payout whose currency is missing gets an empty id.
    /// </summary>
    private static PayoutDefinition[] PayoutsOf(ItemPayout payout) =>
    [
        .. payout.Items.Select(item => new PayoutDefinition(PayoutType.Item, item.ID, 1, item.CustomData)),
        .. payout.Currencies.Select(pay => new PayoutDefinition(PayoutType.Currency, pay.Currency?.ID ?? "", pay.Amount)),
    ];

    /// <summary>
    /// Null from the content service means the load failed and is thrown with the caller's code; an
    /// empty list is accepted.
    /// </summary>
    private static async Task<List<T>> LoadBuiltIn<T>(EconomyErrorCode code, string complaint) where T : class =>
        await ContentDeliveryService.LoadAssetsAsync<T>(Label) is { } assets ? [.. assets] : throw new EconomyException(code, complaint);

    /// <summary>Asks the server and builds the result from its answer, turning every way that can fail into a failed result.</summary>
    private static async Task<TResult> Request<TReply, TResult>(
        EconomyErrorCode failure, Func<Task<ServiceResult<TReply>>> send, Func<TReply, Task<TResult>> build)
        where TReply : class
        where TResult : EconomyResult, new()
    {
        // Tested before send is invoked, so nothing goes to the server without a login.
        if (!PlayerServicesClient.IsLoggedIn)
            return new() { ErrorCode = failure, Error = NotLoggedIn };

        var reply = await send();
        if (!reply.IsSuccess)
            return new() { ErrorCode = failure, Error = reply.Error.GenerateErrorReport() };

        // The builders await the shipped assets, which can throw. The result then carries the
        // exception's code instead of the request's: a catalogue fetch without shipped currencies
        // reports InitializingCurrenciesFailed, not InitializingCatalogFailed.
        try
        {
            return await build(reply.Value);
        }
        catch (EconomyException error)
        {
            return new() { ErrorCode = error.errorCode, Error = error.Message };
        }
    }

    private static T FindOrCreate<T>(List<T> shipped, string id, string kind) where T : class, IID, new()
    {
        // Returns the shipped object itself, which the caller then fills. An id without an asset
        // gets a blank object that is not added to the shipped list, so the next fetch warns and
        // creates one again.
        if (shipped.Matching(id) is { } item)
            return item;

        Logger.Warning(Tag, $"Could not find {kind} item {id} locally");
        return new();
    }

    private async Task<GetTavrelCatalogResult> MergeCatalog(CatalogResult reply)
    {
        var shipped = await builtInCatalogItems.Value;
        var currencies = await builtInCurrencyItems.Value;

        var items = new List<CatalogItem>();
        foreach (var record in reply.Catalog)
        {
            var item = FindOrCreate(shipped, record.ItemId, "catalog");
            item.Initialize(record, currencies, record.ItemId, GetLocalizedPrice(record.ItemId));
            // With purchases disabled, real-money items are left out here and so are missing from
            // the kept catalogue too, which makes BuildStore drop their offers.
            if (IsInAppPurchaseEnabled || !item.IsRealMoneyPurchase(Currency.RealMoneyId))
                items.Add(item);
        }

        // Needs a second pass: a bundle may refer to a record that comes later in the reply, so
        // the item list has to be complete first. The null check skips records that the first pass
        // left out.
        foreach (var record in reply.Catalog)
            items.Matching(record.ItemId)?.InitializeBundle(record, items, currencies);

        Logger.Info(Tag, $"Found {items.Count} items in catalog");
        return new() { CatalogItems = items };
    }

    private async Task<GetTavrelStoreResult> BuildStore(StoreResult reply)
    {
        var shipped = await ShippedShopItems();
        var offers = new List<ShopItem>();
        var result = new GetTavrelStoreResult { ShopItems = offers, StoreId = reply.StoreId, CatalogVersion = reply.CatalogVersion };
        // Covers a missing or empty store as well as a catalogue that was not fetched. The failed
        // result still names the store and the version from the reply.
        if (reply.Store is not { Count: > 0 } || allCatalogItems.Count == 0)
        {
            result.ErrorCode = EconomyErrorCode.InitializingShopItemsFailed;
            result.Error = "Could not load shop items";
            return result;
        }

        foreach (var record in reply.Store)
        {
            if (record is null)
            {
                Logger.Warning(Tag, "Store Item is null");
                continue;
            }

            var offer = FindOrCreate(shipped, record.ItemId, "shop");
            // An offer is listed only if the kept catalogue has its item. ShopController depends
            // on this when it reads an offer's CatalogItem without a null check.
            if (allCatalogItems.Matching(record.ItemId) is { } listed)
            {
                offer.Initialize(record, listed);
                offers.Add(offer);
            }
        }

        Logger.Info(Tag, $"Found {offers.Count} store items");
        return result;
    }

    private async Task<List<ShopItem>> ShippedShopItems()
    {
        // Missing shop assets do not fail the store, unlike missing currencies or catalogue assets
        // in their own fetches: with an empty list, FindOrCreate makes a blank offer for each
        // record.
        try
        {
            return await builtInShopItems.Value;
        }
        catch (EconomyException error)
        {
            Logger.Exception(error);
            return [];
        }
    }

    private async Task<GetTavrelUserInventoryResult> ReadInventory(UserInventoryResult reply)
    {
        var items = reply.Inventory.ConvertAll(instance => new InventoryItem(instance.ItemId));
        // Goes through the shipped currencies, not the server's balances. If the server sends A =
        // 5 and B = 7 and the game ships A and C, the result is A = 5 alone: B has no asset, and C
        // is not listed as zero.
        var balances = (await builtInCurrencyItems.Value)
            .Where(currency => reply.VirtualCurrency.ContainsKey(currency.ID))
            .Select(currency => new CurrencyAmount(currency, reply.VirtualCurrency[currency.ID]))
            .ToList();

        var lines = string.Join('\n', balances.Select(balance => $"{balance.Currency?.ID}: {balance.Amount}"));
        Logger.Info(Tag, $"Found {items.Count} user items in inventory and {balances.Count} Currencies\n{lines}");
        return new() { Items = items, Currencies = balances };
    }
}
