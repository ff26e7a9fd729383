/*
 * Walks through the lobby by clicking each usable button in turn, auditing the screen it opens and
 * returning with Escape.
 */
using Tavrel.Pilot;
using Tavrel.UI;

namespace Tavrel.Tests.Lobby;

public sealed class LobbyButtonTests
{
    [Fact]
    public void Every_button_leads_to_a_sound_screen_and_back()
    {
        using var game = TestGame.InLobby();
        var lobby = game.WaitFor<MainScreen>();
        // Buttons may share a destination, so the set counts distinct view types; a new
        // destination changes the expected 13.
        HashSet<Type> reached = [];

        // Some buttons are made anew at each showing.
        for (var index = 0; Buttons().ElementAtOrDefault(index) is { } button; index++)
        {
            game.Click(button);
            game.Wait(0.5);
            Assert.NotSame(lobby, game.TopView);
            Assert.Empty(ScreenAudit.Faults());
            reached.Add(game.TopView!.GetType());

            game.Press(Key.Escape);
            game.Wait(0.3);
            Assert.Same(lobby, game.TopView);
        }

        Assert.Equal(13, reached.Count);
        game.ThrowOnProblems();

        IEnumerable<Button> Buttons() => lobby.Node.GetAllInChildren<Button>().Where(button => button.Interactable);
    }
}
