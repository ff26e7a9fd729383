/*
 * Plays through the shop and inventory screens as a player would, with clicks and key presses sent
 * through GameDriver, and then checks the screen, the models or the state after a restart. Tests
 * that need a failing server wrap the HTTP handler, either to refuse purchases or to drop chosen
 * requests. Expected failures are removed with TakeProblems as they occur, so that the closing
 * check on Problems covers everything else. The static properties look their service up on each
 * use, so they still work after the game has restarted.
 */
using System.Net;
using Quillbrook.Inventory;
using Tavrel.Content.Inventory.Scripts;
using Tavrel.Economy;
using Tavrel.FeatureToggle.Config;
using Tavrel.FeatureToggle.Entities;
using Tavrel.FeatureToggle.Services;
using Tavrel.Managers;
using Tavrel.Models.Economy;
using Tavrel.Pilot;
using Tavrel.Profile;
using Tavrel.Tasks;
using Tavrel.UI;

namespace Tavrel.Tests.Economy;

public sealed class ShopScreenTests
{
    private static IUserInventoryModel Owned => DependencyManager.Get<IUserInventoryModel>();
    private static IShopModel Shop => DependencyManager.Get<IShopModel>();
    private static ProfileManager Profile => DependencyManager.Get<ProfileManager>();

    [Fact]
    public void A_player_short_of_credits_is_led_to_the_packs_and_then_buys_and_equips_from_a_bundle_for_good()
    {
        using var game = TestGame.InLobby();
        var before = Owned.AvailableTavrelCredits;
        Assert.True(Shop.HasUnseenContent);
        game.OpenShop();
        game.ClickOffer("bundle_nightfall");
        game.ClickInInspector("1,900");
        // Removes what the unaffordable purchase logged, which would otherwise fail the check at
        // the end.
        game.TakeProblems();
        game.Click("LOC_SCREEN_GET_CREDITS");
        Assert.IsType<ShopView>(game.TopView);
        // The offer has to be within reach of a click, not merely exist, so the shop must have
        // scrolled to the packs.
        Assert.NotNull(GameDriver.ReachablePoint((RectNode)game.Offer("tavrel_credits_pack_003")!.Node));
        Assert.Equal(["+200", "+600"], game.VisibleTexts().Where(text => text.StartsWith('+')));

        game.ClickOffer("tavrel_credits_pack_003");
        game.ClickOffer("bundle_nightfall");
        game.ClickInInspector("1,900");
        // The pack adds 2200, the bundle costs 1900 and the currency inside the bundle gives 200
        // back, so the player ends with 500 more than before.
        Assert.Contains(ShopItemExtension.Credits(before + 2200 - 1900 + 200), game.VisibleTexts());

        game.Click(game.Find<BundleItemView>(cell => cell.Context is CatalogItem { ItemClass: CatalogItemTypes.Currency })!);
        Assert.Contains("200", game.VisibleTexts());
        game.Click(game.Find<BundleItemView>(cell => cell.Context is CatalogItem { ID: "banner_011" })!);
        game.ClickInInspector("LOC_SCREEN_EQUIP");
        game.Press(Key.Escape);
        game.Wait(1);

        // The restart is not an orderly one, so the equipped banner must already have been saved
        // during the second waited above.
        game.Restart(orderly: false);
        game.EnterLobby();
        Assert.Equal("banner_011", Profile.CurrentBanner?.ID);
        Assert.False(Shop.HasUnseenContent);
        Assert.Empty(game.Problems);
    }

    /// <summary>
    /// The second row pairs another code with a text about missing funds. A screen that went by the
    /// text would offer the credits button there, and the click on LOC_OK would fail.
    /// </summary>
    [Theory]
    [InlineData("INSUFFICIENT_FUNDS", "Not enough credits", "LOC_SCREEN_GET_CREDITS")]
    [InlineData("NOT_FOUND", "Insufficient funds", "LOC_OK")]
    public void A_refused_purchase_is_told_apart_by_the_servers_code_and_its_text_goes_to_the_log(
        string code, string message, string button)
    {
        var refusal = $$"""{"code":"{{code}}","message":"{{message}}"}""";
        using var game = TestGame.InLobby(new() { WrapHttp = network => new PurchaseRefuser(refusal) { InnerHandler = network } });
        game.OpenShop();
        game.ClickOffer("weapon_assaultrifle_002");
        game.ClickInInspector("800");

        // The search is limited to the popup, so a button with the same text elsewhere cannot be
        // clicked instead.
        game.Click(button, within: game.WaitFor<IAPPopupView>().Node);
        Assert.Contains(game.TakeProblems(), problem => problem.Contains($"PurchaseItem: {message}"));
    }

    [Fact]
    public void A_free_item_leaves_the_shop_once_taken_and_is_new_in_the_inventory_until_selected()
    {
        using var game = TestGame.InLobby();
        const string icon = "playericon_022";
        var saved = DependencyManager.Get<InventoryManager>();
        game.OpenShop();
        game.ClickOffer(icon);
        game.ClickInInspector("LOC_SHOP_FREE");
        game.Click(new Vector2(5, 5));
        // The offer is looked for only after the shop has been loaded again, so a reload must not
        // bring the taken item back.
        game.Finish(Shop.LoadShopAsync());
        Assert.Null(game.Offer(icon));
        // The model still lists the taken item, so the screen shows one cell fewer than the model
        // has items.
        Assert.Equal(Shop.ShopItems.Count - 1, Node.FindAll<ShopItemView>().Count);
        game.Press(Key.Escape);

        game.Click("LOC_SCREEN_INVENTORY");
        Assert.True(game.Shows("Equipped") && saved.HasUnseenContent(icon));
        // Puts the cells in reading order, row by row and then by X. Y is rounded so that tiny
        // differences within a row do not split it, and negated so that larger values come first.
        var listed = Node.FindAll<InventoryItemView>().OrderBy(cell => (-MathF.Round(Place(cell).Y), Place(cell).X))
            .Select(cell => (CatalogItem)cell.Context!).ToList();
        // The expected order is the same list sorted by the rule: owned items first, since false
        // sorts before true, then falling rarity. LINQ sorting is stable, so items that tie keep
        // their place on screen and cannot fail the comparison.
        Assert.Equal(listed.OrderBy(item => !saved.ContainsItem(item.ID)).ThenByDescending(item => item.Rarity()), listed);
        Assert.DoesNotContain(listed, item => item.Availability() != ItemAvailability.Available);
        game.Click(game.InventoryCell(icon)!);
        // Selecting the cell is enough to clear the mark; the item is equipped only afterwards.
        Assert.False(saved.HasUnseenContent(icon));
        game.Click("LOC_SCREEN_EQUIP");
        game.Press(Key.Escape);
        game.Wait(1);

        game.Restart(orderly: false);
        game.EnterLobby();
        Assert.Equal(icon, Profile.CurrentPlayerIcon?.ID);
        Assert.Empty(game.Problems);

        static Vector2 Place(Component cell) => ((RectNode)cell.Node).ScreenRect.Center;
    }

    [Fact]
    public void A_bought_drill_opens_each_time_and_is_played_with_the_skin_that_was_bought()
    {
        using var game = TestGame.InLobby();
        var locks = DependencyManager.Get<TasksCollectionManager>().FindById("204")!.lockConditions;
        Assert.NotNull(locks.GetCurrentLock());
        game.OpenShop();
        // This pack leaves a new player with 900 credits, which covers the pistol at 450 and the
        // drill at 400.
        game.ClickOffer("tavrel_credits_pack_001");
        game.ClickOffer("weapon_pistol_002");
        game.ClickInInspector("450");
        game.ClickInInspector("LOC_SCREEN_EQUIP");
        game.Press(Key.Escape);

        game.ClickOffer("task_204");
        var clip = game.WaitFor<ClipPlayer>();
        // Waits for a frame after the first and for full opacity, so a clip that is loaded but
        // stuck or still hidden does not pass.
        game.Until(() => clip.Frame > 0 && clip.Node.Require<TextureImage>().Color.A == 1, "the drill's clip to play");
        game.ClickInInspector("400");
        Assert.Null(locks.GetCurrentLock());
        game.ClickInInspector("LOC_PLAY");
        game.Until(() => game.TopView is TrainingSectionScreen, "the browser");
        // Escape may have to be pressed more than once before the training screen is gone, so this
        // goes by the top view and not by a count.
        while (game.TopView is TrainingSectionScreen)
            game.Press(Key.Escape);

        // The drill is opened a second time from the same inspector, because the first visit must
        // not leave it unusable.
        game.ClickInInspector("LOC_PLAY");
        game.Click("LOC_PLAY", within: game.WaitFor<TaskInfoPanel>().Node);
        game.PassLoadingScreen();
        AssertIsDrawn("Models/Pistol/Glacier");
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void What_is_equipped_in_the_inventory_shows_in_the_profile_and_in_the_drill()
    {
        using var game = TestGame.InLobby();
        game.OpenShop();
        game.ClickOffer("tavrel_credits_pack_003");
        (string Id, string Tab)[] wanted = [("title_010", "TITLES"), ("character_002", "CHARACTERS"), ("weapon_pistol_003", "WEAPONS")];
        // All the items are bought before any is equipped, so each one has to be found in the
        // inventory by its own tab later.
        foreach (var (id, _) in wanted)
            game.Buy(id);
        game.Press(Key.Escape);

        game.Click("LOC_SCREEN_INVENTORY");
        foreach (var (id, tab) in wanted)
        {
            game.Click("LOC_SCREEN_TAB_" + tab);
            game.Click(game.InventoryCell(id)!);
            game.Click("LOC_SCREEN_EQUIP");
        }
        game.Press(Key.Escape);

        game.Click("LOC_PROFILE_TITLE");
        // The expected text comes from the asset, so the test does not depend on the wording of
        // the title.
        var title = Assets.Require<Title>("title_010").Title.ToString();
        Assert.Contains(game.WaitFor<ProfileScreen>().Node.GetAllInChildren<Label>(), label => label.ShownText.Contains(title));
        game.Press(Key.Escape);

        game.StartDrill("101");
        AssertIsDrawn("Models/Warden/Hands");
        AssertIsDrawn("Models/Pistol/Eclipse");
        Assert.Empty(game.Problems);
    }

    /// <summary>
    /// Each row drops the requests whose body contains the given word. Either kind of request
    /// failing alone must put the whole list in the failed state.
    /// </summary>
    [Theory]
    [InlineData("storeId")]
    [InlineData("catalogVersion")]
    public void A_shop_that_failed_to_load_says_so_until_a_retry_gets_through(string inFailingRequests)
    {
        var cable = new Cable { Drops = body => body.Contains(inFailingRequests) };
        using var game = TestGame.InLobby(new() { WrapHttp = cable.Wrap });
        game.Click("LOC_SHOP_TITLE");
        var states = game.WaitFor<ShopView>().Node.GetInChildren<ListStates>()!;
        game.Until(() => states.State == ListState.Failed, "the failure");

        // The button is pressed directly and the state is read before another frame is run, so the
        // retry must switch to Loading at once. The cable still drops requests, which brings the
        // second failure.
        game.Find<Button>(button => button.Node.IsInside(states.Node))!.Press();
        Assert.Equal(ListState.Loading, states.State);
        game.Until(() => states.State == ListState.Failed, "the second failure");

        cable.Drops = _ => false;
        game.TakeProblems();
        game.Click("LOC_RETRY");
        game.WaitFor<ShopItemView>();
        game.ClickOffer("tavrel_credits_pack_001");
        Assert.Equal(900, Owned.AvailableTavrelCredits);

        // A store that has nothing left but a free item, once that is taken.
        game.Buy("playericon_022");
        game.Press(Key.Escape);
        // Edits the model's own list in place. Only free offers remain, and the one bought above
        // is no longer shown, so the reopened shop has nothing to list.
        Shop.ShopItems.RemoveAll(offer => offer.Price > 0);
        game.Click("LOC_SHOP_TITLE");
        game.Until(() => game.Shows("Nothing here yet."), "the empty shop");
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void The_shop_is_stocked_when_neither_the_inventory_nor_the_packs_are_on_offer()
    {
        using var game = TestGame.InLobby(new()
        {
            Launch = () =>
            {
                // The normal launch runs first, and both features are switched off before the shop
                // is opened.
                TavrelGame.Launch();
                var toggles = new FeatureToggleService(Assets.Require<FeatureToggleConfig>(nameof(FeatureToggleConfig)));
                toggles.SetFeatureToggleCheat(ToggleableFeature.Inventory, false);
                toggles.SetFeatureToggleCheat(ToggleableFeature.InAppPurchase, false);
            },
        });

        game.OpenShop();
        Assert.NotNull(game.Offer("bundle_nightfall"));
        Assert.Null(game.Offer("tavrel_credits_pack_001"));
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void The_shop_scrolls_to_an_item_without_running_past_its_end_and_refits_to_the_window()
    {
        using var game = TestGame.InLobby();
        var service = DependencyManager.Get<ShopService>();
        service.Open();
        // The last id matches no offer. Its callback must still come, or the wait below would not
        // end, and the check for a reachable cell is skipped because there is no cell.
        foreach (var id in (string[])["title_011", "tavrel_credits_pack_003", "nothing"])
        {
            var isDone = false;
            service.ScrollToItem(id, () => isDone = true);
            game.Until(() => isDone, "the scroll");
            // The lower bound proves that the view has left its start, and the upper one allows a
            // rounding error of 0.001 past the end.
            Assert.InRange(game.Find<ShopView>()!.Node.GetInChildren<ScrollView>()!.HorizontalNormalizedPosition, 0.1f, 1.001f);
            game.Step();
            Assert.True(game.Offer(id) is not { } cell || GameDriver.ReachablePoint((RectNode)cell.Node) is not null);
        }

        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(1024, 768), (1280, 720)])
        {
            game.Resize(width, height);
            game.Step(2);
            var big = ((RectNode)game.Offer("bundle_nightfall")!.Node).ScreenRect;
            Assert.Equal(big.Height, big.Width, tolerance: 1);
            // The big cell must follow the window's height: between about 422 and 653 at 768, and
            // between 396 and 612 at 720.
            Assert.InRange(big.Height / height, 0.55f, 0.85f);
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(240)]
    public void A_model_turns_thirty_degrees_a_second_at_any_frame_rate_and_follows_a_drag(int framesPerSecond)
    {
        using var game = TestGame.InLobby();
        game.Click("LOC_SCREEN_INVENTORY");
        game.Click("LOC_SCREEN_TAB_WEAPONS");
        game.Wait(1.5);
        // The rate is changed only once the model is on show, so just the measured turns run at
        // it.
        game.FramesPerSecond = framesPerSecond;
        var model = Assert.Single(Node.FindAll<ItemRenderingBinding>()).itemTransform;

        // Half a second at thirty degrees a second is 15 degrees, and the model turns in the
        // negative direction.
        Assert.Equal(-15, TurnDuring(() => game.Wait(0.5)), tolerance: 1);

        var middle = ((RectNode)game.Find<ItemTurntable>()!.Node).ScreenRect.Center;
        var reach = new Vector2(150, 0);
        // Drags 300 units to the left in a third of a second at either rate: 10 frames at 30, 80
        // at 240. Left alone, the model would turn by about -10 in that time, so a positive result
        // can only come from the drag.
        Assert.InRange(TurnDuring(() => game.Drag(middle + reach, middle - reach, framesPerSecond / 3)), 15, 35);

        game.Press(Key.Escape);
        Assert.Null(game.Find<ItemRenderingBinding>());

        float TurnDuring(Action action)
        {
            var from = model.EulerAngles.Y;
            action();
            // Takes the signed shortest difference, so passing from 0 to 360 does not count as
            // almost a full turn. This holds for turns of less than 180 degrees.
            return Maths.DeltaAngle(from, model.EulerAngles.Y);
        }
    }

    private sealed class PurchaseRefuser(string refusal) : DelegatingHandler
    {
        /// <summary>
        /// Only purchases are answered here, with status 400 and the given JSON as the body; the
        /// rest goes on to the inner handler.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
            request.RequestUri!.Segments[^1] == "PurchaseItem"
                ? Task.FromResult(new HttpResponseMessage(HttpStatusCode.BadRequest) { Content = new StringContent(refusal) })
                : base.SendAsync(request, cancellation);
    }

    /// <summary>
    /// Builds the model from its template just to learn its first mesh, then looks for a renderer
    /// that uses the same mesh. Inactive parts are included, so the lookup does not depend on what
    /// the template has switched on.
    /// </summary>
    private static void AssertIsDrawn(string model)
    {
        var meshes = Assets.Require<ITemplate>(model).BuildNode().GetAllInChildren<MeshRenderer>(includeInactive: true);
        Assert.Contains(MeshRenderer.All, part => part.Mesh == meshes[0].Mesh);
    }
}
