/*
 * Tests that purchases, bundles and receipts change a player's balance and belongings completely
 * or not at all. A guest starts with 500 TC, and the tests buy through Buy or redeem a receipt
 * through Redeem, then compare the result with the one-line summary from Belongings. Prices and
 * items come from the fixture catalogue, except in the last test, which runs on the shipped
 * assets.
 */
namespace Tavrel.Server.Tests;

public sealed class EconomyTests : ServerTest
{
    [Fact]
    public async Task A_hundred_purchases_at_once_never_overdraw_or_grant_twice()
    {
        var player = await Guest();

        // Even numbers buy the icon and odd ones the banner, fifty requests each, all for the same
        // player.
        var replies = await Task.WhenAll(
            Enumerable.Range(0, 100).Select(i => i % 2 == 0 ? Buy(player, "icon", 250) : Buy(player, "banner", 300)));

        Assert.Single(replies, reply => reply.Status == HttpStatusCode.OK);
        // After the one success 250 or 200 is left, too little for the other item, which explains
        // fifty refusals. The 49 repeats of the item already bought must fail for another reason,
        // so ownership is checked before funds.
        Assert.Equal(50, replies.Count(reply => reply["message"] == "Insufficient funds"));
        Assert.Contains(await Belongings(player), new[] { "250: icon", "200: banner" });
    }

    [Theory]
    [InlineData("icon", 400, "TC", "WRONG_PRICE")]
    [InlineData("icon", -250, "TC", "WRONG_PRICE")]
    [InlineData("icon", 250, "XX", "WRONG_CURRENCY")]
    [InlineData("pack", 5, "RM", "WRONG_CURRENCY")]
    [InlineData("unlisted", 1, "TC", "NOT_FOUND")]
    [InlineData("unknown", 0, "TC", "NOT_FOUND")]
    [InlineData(null, 0, "TC", "MALFORMED_REQUEST")]
    public async Task Only_the_stores_own_offer_is_accepted(string? item, int price, string currency, string code)
    {
        var player = await Guest();

        Assert.Equal(code, (await Buy(player, item, price, currency))["code"]);
        // Nothing was charged or granted. The blank after the colon stays when the inventory is
        // empty.
        Assert.Equal("500: ", await Belongings(player));
    }

    [Fact]
    public async Task A_bundle_grants_itself_and_what_is_new_or_nothing_when_cut_off()
    {
        var player = await Guest();
        // Owning the title already leaves only the icon as new in the set.
        await Buy(player, "title", 0);
        // Makes the database fail in the middle of the grant, so that what was written before the
        // icon has to be rolled back.
        Sql("CREATE TRIGGER cut BEFORE INSERT ON items WHEN new.itemId = 'icon' BEGIN SELECT raise(ABORT, 'disk full'); END");

        Assert.Equal(HttpStatusCode.InternalServerError, (await Buy(player, "set", 100)).Status);
        Assert.Equal("500: title", await Belongings(player));
        // Takes out the expected error, which would otherwise fail the test in DisposeAsync.
        Assert.True(Logged.TryDequeue(out _));

        Sql("DROP TRIGGER cut");
        Assert.Equal(["set", "icon"], (await Buy(player, "set", 100)).Each("items", "itemId"));
        // 500 less the price of 100 is 400, so the bundle itself brings 10 TC.
        Assert.Equal("410: title set icon", await Belongings(player));
    }

    [Fact]
    public async Task A_receipt_pays_its_buyer_once_and_only_where_the_operator_allows_it()
    {
        var (ann, bob) = (await Guest("ann"), await Guest("bob"));
        var receipt = await Call(ann, "IssueStoreReceipt", new { productId = "pack" });
        // Kept unused until after the restart, so that it is refused for the setting and not for
        // being spent.
        var spare = await Call(ann, "IssueStoreReceipt", new { productId = "pack" });

        Assert.Equal("INVALID_RECEIPT", (await Redeem(bob, receipt))["code"]);
        // Changes the receipt's text after it was signed.
        Assert.Equal("INVALID_RECEIPT", (await Redeem(ann, receipt with { Text = receipt.Text.Replace("tavrel", "forged") }))["code"]);
        Assert.Equal("WRONG_PRICE", (await Redeem(ann, receipt, purchasePrice: 1))["code"]);
        // The same receipt still pays here, so the three refusals before it have not used it up.
        Assert.Equal("pack", (await Redeem(ann, receipt))["fulfilments.0.fulfilledItems.0.itemId"]);
        Assert.Equal("RECEIPT_ALREADY_USED", (await Redeem(ann, receipt))["code"]);
        Assert.Equal("NOT_FOUND", (await Call(ann, "IssueStoreReceipt", new { productId = "icon" }))["code"]);

        await Restart(options => options with { AllowFreePurchases = false });
        Assert.Equal("PURCHASES_DISABLED", (await Redeem(ann, spare))["code"]);
        // The pack added 1000 TC once and left no item behind; the spare receipt added nothing.
        Assert.Equal(("1500: ", "500: "), (await Belongings(ann), await Belongings(bob)));
    }

    [Fact]
    public async Task The_shipped_catalogue_and_content_are_served_without_complaint()
    {
        // The base class supplies the rest of the test: any error logged while loading these
        // assets fails it at the end.
        await Restart(options => options with { AssetsFolder = ShippedAssets });
        var player = await Guest();

        Assert.NotEmpty((await Call(player, "GetCatalogItems", new { catalogVersion = "Production" })).Each("catalog", "itemId"));
        Assert.Equal("main", (await Call(player, "GetStoreItems", new { storeId = "main" }))["storeId"]);
        Assert.Equal(7, (await Ask(player, "GetStreaksPage")).Each("data.loginStreakPage.page", "claimed").Length);
    }

    private Task<Reply> Buy(Player player, string? itemId, int price, string virtualCurrency = "TC") =>
        Call(player, "PurchaseItem", new { catalogVersion = "Production", storeId = "main", itemId, virtualCurrency, price });

    /// <summary>
    /// Passes receiptJson on as the string it was issued as, since parsing and writing it again
    /// could alter the signed text.
    /// </summary>
    private Task<Reply> Redeem(Player player, Reply receipt, int purchasePrice = 500) =>
        Call(
            player,
            "ValidateGooglePlayPurchase",
            new { purchasePrice, receiptJson = receipt["receiptJson"], signature = receipt["signature"] });

    /// <summary>
    /// Puts balance and items into one string such as "500: title", in the order in which the
    /// server lists them, so one assertion covers both.
    /// </summary>
    private async Task<string> Belongings(Player player)
    {
        var reply = await Call(player, "GetUserInventory");
        return $"{reply["virtualCurrency.TC"]}: {string.Join(' ', reply.Each("inventory", "itemId"))}";
    }
}
