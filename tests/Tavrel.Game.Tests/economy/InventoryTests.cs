/*
 * Checks buying, loading and remembering items against the game's own services. Three properties
 * give access to them: the economy service sells, the user inventory model holds the balance and
 * what is owned, and the inventory manager keeps the saved items with their seen flags. A purchase
 * shows in the balance after the model has been loaded again. Most tests start a lobby of their
 * own and use Finish to run the game until a task is done.
 */
using Newtonsoft.Json;
using Quillbrook.Inventory;
using Tavrel.Content.Inventory.Scripts;
using Tavrel.Economy;
using Tavrel.Managers;
using Tavrel.Models.Economy;
using Tavrel.Network;
using SavedItem = Quillbrook.Inventory.InventoryItem;

namespace Tavrel.Tests.Economy;

public sealed class InventoryTests
{
    /// <summary>
    /// These properties look the service up on each access, so a test gets the instance of the game
    /// it has just started.
    /// </summary>
    private static IEconomyService Service => DependencyManager.Get<IEconomyService>();
    private static IUserInventoryModel Owned => DependencyManager.Get<IUserInventoryModel>();
    private static InventoryManager Saved => DependencyManager.Get<InventoryManager>();

    [Fact]
    public void A_purchase_costs_its_store_price_and_arrives_unseen_while_one_beyond_the_balance_changes_nothing()
    {
        using var game = TestGame.InLobby();
        var offers = game.Finish(Service.GetStoreItemsAsync("main")).ShopItems!;
        var balance = Owned.AvailableTavrelCredits;
        var cheap = offers.First(offer => offer.IsPriceDiscounted && offer.Price <= balance);
        // Offers for real money are left out, because the credit balance does not decide those.
        var dear = offers.First(offer => offer.Price > balance && !offer.IsRealMoneyPurchase(Currency.RealMoneyId));

        Assert.True(game.Finish(Service.PurchaseItem(cheap, "main")).IsSuccess);
        Assert.Contains("Insufficient funds", game.Finish(Service.PurchaseItem(dear, "main")).Error);
        Assert.Equal(EconomyErrorCode.UnknownPrice, game.Finish(Service.PurchaseItem(new ShopItem(), "main")).ErrorCode);
        game.Finish(Owned.LoadUserInventoryAsync());

        Assert.Equal(balance - cheap.Price, Owned.AvailableTavrelCredits);
        Assert.True(Saved.ContainsItem(cheap.ID) && Saved.HasUnseenContent(cheap.ID));
        Assert.False(Saved.ContainsItem(dear.ID));
        // Two purchases failed, but a single problem was reported.
        Assert.Contains("Purchase failed", Assert.Single(game.TakeProblems()));
    }

    [Fact]
    public void Items_stay_owned_during_a_reload_and_an_answer_that_arrives_after_a_logout_is_dropped()
    {
        using var game = TestGame.InLobby();
        var balance = Owned.AvailableTavrelCredits;

        var reloads = Task.WhenAll(Owned.LoadUserInventoryAsync(), Owned.LoadUserInventoryAsync());
        // Both loads are still under way here, so the items known before must remain. The balance
        // check below shows that overlapping loads do not add up.
        Assert.True(Owned.IsItemOwned("BANNER_001"));
        game.Finish(reloads);
        Assert.Equal(balance, Owned.AvailableTavrelCredits);

        var late = Owned.LoadUserInventoryAsync();
        // The logout falls between the request and its answer, so the late answer must not bring
        // the items back.
        DependencyManager.Get<IEventAggregator>().Invoke(new LoggedOutEvent());
        game.Finish(late);
        Assert.False(Owned.IsItemOwned("banner_001"));
    }

    [Fact]
    public void Entries_of_older_saves_match_under_their_new_ids()
    {
        using var game = TestGame.InLobby();
        var entries = JsonConvert.DeserializeObject<List<SavedItem>>("""["Avatar_009", {"itemId":"b","seen":true}, null]""")!;
        // A bare string is read as an unseen item and keeps its old id when written. The null
        // entry is read too, but cut off before writing.
        Assert.Equal("""[{"itemId":"Avatar_009","seen":false},{"itemId":"b","seen":true}]""", JsonConvert.SerializeObject(entries[..2]));

        Saved.AddInventoryReward("Avatar_009", seen: false);
        // Refused, because the old avatar id added above already counts as this one.
        Assert.False(Saved.AddInventoryReward("playericon_009", seen: false));
        Assert.True(Saved.ContainsItem("playericon_009") && Saved.HasUnseenContent("PLAYERICON_"));

        Saved.MarkAsSeen("playericon_009");
        Assert.False(Saved.HasUnseenContent("playericon_"));
    }

    [Fact]
    public void Custom_tags_are_cut_down_to_what_the_server_accepts()
    {
        var few = Enumerable.Range(0, 9).ToDictionary(number => $"{number}", _ => "");
        // The keys start with their number and are padded behind it, so they stay distinct when
        // cut from 64 to 63 characters. Of twelve tags ten remain, while nine short ones come back
        // as the same dictionary.
        var many = Enumerable.Range(0, 12).ToDictionary(number => $"{number}".PadRight(64, 'k'), _ => new string('v', 128));

        Assert.Same(few, PlayFabEconomyService.SanitizeCustomTags(few));
        Assert.Equal(
            Enumerable.Repeat((63, 127), 10),
            PlayFabEconomyService.SanitizeCustomTags(many)!.Select(tag => (tag.Key.Length, tag.Value.Length)));
    }
}
