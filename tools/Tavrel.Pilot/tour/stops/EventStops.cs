using Quillbrook.UI;
using Tavrel.UI;
using Tavrel.UI.BulletinBoard;

namespace Tavrel.Pilot;

/// <summary>A solo event from its first day to its rewards.</summary>
internal sealed class EventStops : ITourLeg
{
    public void Walk(Tour tour, GameDriver game)
    {
        game.EnterLobby();
        game.Click("LOC_EVENT_QUICKDRAW");
        tour.Stop<SoloEventScreen>();
        game.Click(Node.FindAll<EventTaskElement>().First());
        tour.Stop<SoloEventScreen>("drill");
        game.Click("LOC_EVENTS_RULES");
        tour.Stop("EventRules");
        game.Press(Key.Escape);
        game.Click("LOC_EVENTS_DETAILS");
        tour.Stop<SoloEventRewardsScreen>("unplayed");
        game.Press(Key.Escape);
        game.Click("LOC_EVENTS_PREVIEW");
        game.Wait(1);
        tour.Stop<RewardScreen>("preview");
        game.DismissPopups();

        game.Clock.Advance(TimeSpan.FromDays(2));
        game.PlayEvent("LOC_EVENT_QUICKDRAW", shots: 45);
        tour.Stop<MainScreen>("claim");
        game.Click("LOC_EVENT_QUICKDRAW");
        game.DismissPopups();
        game.Click("LOC_EVENT_QUICKDRAW");
        game.Click("LOC_EVENTS_DETAILS");
        tour.Stop<SoloEventRewardsScreen>();
    }
}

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

        game.PublishVideo("Flicks", "first", "Guide");
        game.PublishVideo("Warming up", "second", types: null);
        game.Click("LOC_VIDEOS");
        tour.Stop<VideoListView>();
        game.Click("Flicks");
        tour.Stop<VideoDetailedPopup>();
    }
}
