/*
 * Shows the video list empty, then the two bulletins that come up one after the other on leaving
 * it, and last the list with videos and one video's details.
 */
using Tavrel.UI;
using Tavrel.UI.BulletinBoard;

namespace Tavrel.Pilot;

/// <summary>The video library, and the bulletins that greet the player on the way back from it.</summary>
internal sealed class VideoAndBulletinStops : ITourLeg
{
    public DriverOptions Prepare(DriverOptions options) => options with { OffersBulletins = true };

    public void Walk(Tour tour, GameDriver game)
    {
        game.EnterLobby();
        game.Click("LOC_VIDEOS");
        tour.Stop<VideoListView>("empty");
        game.Press(Key.Escape);
        tour.Stop<BulletinBoardView>();
        game.Press(Key.Escape);
        tour.Stop<BulletinBoardView>("shop");
        game.Press(Key.Escape);

        // Published only now, because the earlier stop needs an empty list. The second video
        // covers having no types.
        game.PublishVideo("Flicks", "first", "Guide");
        game.PublishVideo("Warming up", "second", types: null);
        game.Click("LOC_VIDEOS");
        tour.Stop<VideoListView>();
        game.Click("Flicks");
        tour.Stop<VideoDetailedPopup>();
    }
}
