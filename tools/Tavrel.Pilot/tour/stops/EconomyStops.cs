/*
 * Follows a new player through the shop: looking at offers, failing to pay, buying credits, then
 * buying and equipping items. The purchases build on each other, since the credit packs pay for
 * the items, and the inventory, profile and last drill show what was equipped. Moving a step
 * changes what the later pictures hold.
 */
using Tavrel.Economy;
using Tavrel.UI;

namespace Tavrel.Pilot;

/// <summary>The shop, the inspector on each kind of item, the inventory's tabs, and a loadout in use.</summary>
internal sealed class EconomyStops : ITourLeg
{
    public void Walk(Tour tour, GameDriver game)
    {
        game.EnterLobby();
        game.OpenShop();
        tour.Stop<ShopView>();

        (string, string)[] offers =
        [
            ("bundle_nightfall", "bundle"), ("character_002", "character"), ("task_204", "drill"), ("maptheme_002", "theme"),
            ("banner_010", "sale"), ("title_012", "title"),
        ];
        foreach (var (id, state) in offers)
        {
            game.ClickOffer(id);
            tour.Stop<ItemInspectorView>(state);
            game.Press(Key.Escape);
        }

        tour.Stop<ShopView>("scrolled");
        game.ClickOffer("weapon_assaultrifle_002");
        // The player cannot pay the 800 yet, so this leads to the popup that offers credits. The
        // problems noted up to then are discarded, or the stop would report them.
        game.ClickInInspector("800");
        game.TakeProblems();
        tour.Stop<IAPPopupView>();
        game.Click("LOC_SCREEN_GET_CREDITS");
        tour.Stop<ShopView>("packs");

        // With this pack's credits the same weapon can now be bought for 800 and equipped.
        game.ClickOffer("tavrel_credits_pack_002");
        game.ClickOffer("weapon_assaultrifle_002");
        game.ClickInInspector("800");
        game.ClickInInspector("LOC_SCREEN_EQUIP");
        tour.Stop<ItemInspectorView>("equipped");
        game.Press(Key.Escape);
        // Two more packs are bought ahead of the six items below.
        game.ClickOffer("tavrel_credits_pack_003");
        game.ClickOffer("tavrel_credits_pack_003");
        foreach (var id in (string[])["character_002", "maptheme_002", "weapon_pistol_003", "targetstyle_004", "banner_010", "title_012"])
            game.Buy(id, equip: true);
        game.Press(Key.Escape);

        game.Click("LOC_SCREEN_INVENTORY");
        tour.Stop<InventoryScreen>();
        // This icon has not been earned, and its cell must be in the inventory's first tab, as a
        // missing one is not handled.
        game.Click(game.InventoryCell("playericon_016")!);
        tour.Stop<InventoryScreen>("locked");
        foreach (var tab in (string[])["titles", "banners", "themes", "targets", "weapons", "characters"])
        {
            // The short name serves twice: "titles" gives the key LOC_SCREEN_TAB_TITLES and the
            // picture InventoryScreen-titles.
            game.Click("LOC_SCREEN_TAB_" + tab.ToUpperInvariant());
            tour.Stop<InventoryScreen>(tab);
        }

        game.Press(Key.Escape);
        game.Click("LOC_PROFILE_TITLE");
        tour.Stop<ProfileScreen>("equipped");
        game.Press(Key.Escape);
        game.StartDrill("101");
        tour.Stop("Drill-equipped");
    }
}
