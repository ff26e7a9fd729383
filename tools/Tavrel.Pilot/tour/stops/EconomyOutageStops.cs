/*
 * Opens the shop while requests with "storeId" in their body are dropped.
 */
using Tavrel.Economy;

namespace Tavrel.Pilot;

/// <summary>The shop when its offers do not arrive.</summary>
internal sealed class EconomyOutageStops : ITourLeg
{
    public DriverOptions Prepare(DriverOptions options) =>
        options with { WrapHttp = new Cable { Drops = body => body.Contains("storeId") }.Wrap };

    public void Walk(Tour tour, GameDriver game)
    {
        game.EnterLobby();
        // Problems noted on the way to the lobby would otherwise be counted against the shop's
        // stop.
        game.TakeProblems();
        game.Click("LOC_SHOP_TITLE");
        tour.Stop<ShopView>("failed");
    }
}
