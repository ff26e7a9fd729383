/*
 * Goes from the lobby into the training browser, a drill's panel and the playlists, closing what
 * it opened before moving on.
 */
using Quillbrook.UI;
using Tavrel.UI;

namespace Tavrel.Pilot;

/// <summary>The lobby, the training browser and the playlists.</summary>
internal sealed class LobbyStops : ITourLeg
{
    public void Walk(Tour tour, GameDriver game)
    {
        game.EnterLobby();
        tour.Stop<MainScreen>();
        // Escape in the lobby asks whether to quit, and a second one takes the question back.
        game.Press(Key.Escape);
        tour.Stop<ConfirmationPopup>("quit");
        game.Press(Key.Escape);

        game.Click("LOC_LOBBY_TRAINING");
        tour.Stop<TrainingSectionScreen>();
        game.Click("LOC_TRAINING_FILTER_FAVORITE");
        // Nothing is a favourite after a first start, so the filter leaves an empty list.
        tour.Stop<TrainingSectionScreen>("empty");
        game.Press(Key.Escape);
        game.PickDrill("101");
        var panel = tour.Stop<TaskInfoPanel>();
        game.Click(panel.Node.GetInChildren<Dropdown>()!);
        tour.Stop<TaskInfoPanel>("weapons");
        game.Press(Key.Escape);

        game.Click("LOC_PLAYLISTS");
        tour.Stop<PlaylistController>();
    }
}
