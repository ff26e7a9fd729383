/*
 * Visits the event's screens before anything is played, then moves the clock, has a bot play the
 * event and claims what it earned. The "unplayed" rewards must be pictured before the bot's turn.
 */
using Quillbrook.UI;
using Tavrel.UI;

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

        // The game's own clock is moved two days on, so no real time passes.
        game.Clock.Advance(TimeSpan.FromDays(2));
        game.PlayEvent("LOC_EVENT_QUICKDRAW", BotProfile.Sloppy);
        tour.Stop<MainScreen>("claim");
        // This click brings up the claimed rewards; once they are dismissed, the next one opens
        // the event itself.
        game.Click("LOC_EVENT_QUICKDRAW");
        game.DismissPopups();
        game.Click("LOC_EVENT_QUICKDRAW");
        game.Click("LOC_EVENTS_DETAILS");
        tour.Stop<SoloEventRewardsScreen>();
    }
}
