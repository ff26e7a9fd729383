using Tavrel.Pilot;

namespace Tavrel.Tests;

/// <summary>Starts the real game and takes a new player to where a test begins. <see cref="MainRoad"/> has the steps from there.</summary>
internal static class TestGame
{
    public static GameDriver InLobby(DriverOptions? options = null) => Start(options, game => game.EnterLobby());

    /// <summary>Just after the countdown.</summary>
    public static GameDriver InDrill(string taskId = "101", DriverOptions? options = null) => Start(options, game =>
    {
        game.EnterLobby();
        game.StartDrill(taskId);
    });

    // A game that is not disposed of would keep the engine from every later test.
    private static GameDriver Start(DriverOptions? options, Action<GameDriver> walk)
    {
        var game = new GameDriver(options);
        try
        {
            walk(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
