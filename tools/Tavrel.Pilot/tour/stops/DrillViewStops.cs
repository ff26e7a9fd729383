namespace Tavrel.Pilot;

/// <summary>The drill as it looks down the sights, from behind the shoulder and under a finger.</summary>
internal sealed class DrillViewStops : ITourLeg
{
    public void Walk(Tour tour, GameDriver game)
    {
        game.EnterLobby();
        game.StartDrill("101");
        game.Press(MouseButton.Right);
        tour.Stop("Drill-sights");
        game.Press(MouseButton.Right);

        game.Press(Key.V);
        tour.Stop("Drill-third-person");
        game.Press(Key.V);

        InputFeed.Touch(finger: 0, Screen.Size / 2, down: true);
        tour.Stop("Drill-touch");
        InputFeed.Touch(finger: 0, Screen.Size / 2, down: false);
    }
}
