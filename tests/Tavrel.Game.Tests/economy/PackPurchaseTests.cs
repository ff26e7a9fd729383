/*
 * Buys a credit pack through the running game and checks what reaches the player's balance. The
 * test's HTTP traffic passes through Breaker, which compares each request with brokenOperation, so
 * a test can fail one server operation and later let it through by clearing the field. Most
 * balances are read after Restart has brought the game back to the lobby, which shows that the
 * payout lasts and is not repeated.
 */
using System.Net;
using Tavrel.Content.Inventory.Scripts;
using Tavrel.Economy;
using Tavrel.Managers;
using Tavrel.Models.Economy;
using Tavrel.Pilot;
using Tavrel.Purchasing;

namespace Tavrel.Tests.Economy;

public sealed class PackPurchaseTests
{
    private const string Pack = "tavrel_credits_pack_002";

    /// <summary>
    /// Last URL segment of the requests to refuse. Null refuses nothing, because no segment equals
    /// it. Breaker reads it on every request, so a change takes effect in the middle of a test.
    /// </summary>
    private string? brokenOperation;

    private static int Balance => DependencyManager.Get<IUserInventoryModel>().AvailableTavrelCredits;

    [Fact]
    public void A_pack_pays_out_once_however_many_purchases_wait_for_it()
    {
        using var game = Start();
        var before = Balance;
        // Both purchases are started before either is finished, so they wait for the same pack.
        // They must then end in the very same result object, with one payout of 1000.
        var (first, second) = (Buy(), Buy());

        Assert.Same(game.Finish(first), game.Finish(second));
        Assert.Equal(1000, Assert.Single(game.Finish(first).Currencies!).Amount);

        Restart(game);
        Assert.Equal(before + 1000, Balance);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void A_purchase_cut_off_before_its_payout_is_paid_at_the_next_start_and_the_next_purchase_is_its_own()
    {
        using var game = Start();
        var before = Balance;
        brokenOperation = "ValidateGooglePlayPurchase";
        Assert.Equal(EconomyErrorCode.ReceiptValidationFailed, game.Finish(Buy()).ErrorCode);
        // Takes the problems logged by the refused validation, so that the check at the end covers
        // only what follows.
        game.TakeProblems();

        brokenOperation = null;
        Restart(game);
        Assert.Equal(before + 1000, Balance);

        Assert.True(game.Finish(Buy()).IsSuccess);
        Restart(game);
        // The 2000 is the recovered 1000 plus 1000 for the new purchase. Had the new purchase been
        // answered with the old one's result, the balance would stop at 1000 more.
        Assert.Equal(before + 2000, Balance);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void A_refused_pack_says_so_and_leaves_the_shop_usable()
    {
        using var game = Start();
        var before = Balance;
        brokenOperation = "IssueStoreReceipt";
        game.OpenShop();
        game.ClickOffer(Pack);
        Assert.IsType<IAPPopupView>(game.TopView);
        Assert.Contains(game.TakeProblems(), problem => problem.Contains($"Could not purchase {Pack} (PurchasingFailed)"));
        game.Click("LOC_OK");

        brokenOperation = null;
        game.ClickOffer(Pack);
        Assert.Equal(before + 1000, Balance);
    }

    [Fact]
    public void A_controller_that_is_not_ready_leaves_a_delivery_with_the_store()
    {
        using var game = Start();
        var controller = new PlayFabInAppPurchaseController(new PlayFabEconomyConfig(), []);

        // Nothing has initialised this controller, so it must not confirm the delivery. Pending
        // makes the store keep the transaction and offer it again.
        Assert.Equal(PurchaseProcessingResult.Pending, controller.ProcessPurchase(new(null)));
        Assert.Equal(EconomyErrorCode.NotInitialized, game.Finish(controller.PurchaseItem(new ShopItem(), null)).ErrorCode);
    }

    private static Task<PurchaseResult> Buy() =>
        DependencyManager.Get<IEconomyService>().PurchaseItem(DependencyManager.Get<IShopModel>().ShopItems.Matching(Pack)!, "main");

    private GameDriver Start() => TestGame.InLobby(new() { WrapHttp = network => new Breaker(this) { InnerHandler = network } });

    private static void Restart(GameDriver game)
    {
        game.Restart();
        game.EnterLobby();
    }

    private sealed class Breaker(PackPurchaseTests test) : DelegatingHandler
    {
        /// <summary>
        /// A match is answered with 503 right here, so the request never reaches the inner handler.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
            request.RequestUri!.Segments[^1] == test.brokenOperation
                ? Task.FromResult(new HttpResponseMessage(HttpStatusCode.ServiceUnavailable))
                : base.SendAsync(request, cancellation);
    }
}
