using Tavrel.Economy;
using Tavrel.Models.Economy;

namespace Tavrel.Pilot;

/// <summary>A player's steps in the shop and the inventory.</summary>
public static class Shopping
{
    extension(GameDriver game)
    {
        public ShopItemView? Offer(string itemId) => game.Find<ShopItemView>(cell => (cell.Context as ShopItem)?.ID == itemId);

        public InventoryItemView? InventoryCell(string itemId) =>
            game.Find<InventoryItemView>(cell => (cell.Context as CatalogItem)?.ID == itemId);

        /// <summary>From the lobby.</summary>
        public ShopView OpenShop()
        {
            game.Click("LOC_SHOP_TITLE");
            game.WaitFor<ShopItemView>();
            game.Step(3);
            return game.WaitFor<ShopView>();
        }

        /// <summary>Clicks an offer, and waits for the inspector to slide in or the pack to be paid out.</summary>
        public void ClickOffer(string itemId)
        {
            game.Click(game.Offer(itemId) ?? throw new PilotException($"The shop does not offer {itemId}."));
            game.Wait(0.5);
        }

        /// <summary>From the shop through the inspector and back.</summary>
        public void Buy(string itemId, bool equip = false)
        {
            game.ClickOffer(itemId);
            var price = ((ShopItem)game.Offer(itemId)!.Context!).Price;
            game.ClickInInspector(price > 0 ? ShopItemExtension.Credits(price) : "LOC_SHOP_FREE");
            if (equip)
                game.ClickInInspector("LOC_SCREEN_EQUIP");
            game.Press(Key.Escape);
        }

        /// <summary>Clicks the inspector's button, which must read as given.</summary>
        public void ClickInInspector(string text)
        {
            game.Click(text, within: game.WaitFor<ItemInspectorView>().Node);
            game.Step(5);
        }
    }
}
