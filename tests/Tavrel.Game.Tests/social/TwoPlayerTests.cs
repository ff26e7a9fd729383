using Tavrel.Desktop;
using Tavrel.Pilot;
using Tavrel.UI;

namespace Tavrel.Tests.Social;

public sealed class TwoPlayerTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tavrel-friends-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Two_players_become_friends_play_and_find_each_other_on_every_board()
    {
        var clock = GameDriver.NewClock();
        using var server = new EmbeddedServer(folder.FullName, clock);
        string ann, bob;

        using (var game = Start("ann", seed: 1))
        {
            ann = Rival.PlayerName;
            Play(game, shots: 6);
            Assert.Equal([$"1 {ann}", $"1 {ann}"], game.Rows());
            game.LeaveResults();
            game.ThrowOnProblems();
        }

        using (var game = Start("bob", seed: 2))
        {
            bob = Rival.PlayerName;
            Play(game, shots: 2);
            Assert.Equal([$"1 {ann}", $"2 {bob}", $"2 {bob}"], game.Rows());
            game.LeaveResults();
            game.OpenBoard("LOC_LEADERS_GENERAL");
            game.Click(ann);
            game.Click("LOC_FRIENDS_ADD");
            game.Click("LOC_FRIENDS_INVITE");
            game.Expect("LOC_FRIENDS_REQUEST_SENT", ann);
            game.Click("LOC_PROFILE_VIEW");
            Assert.Contains(game.WaitFor<OtherPlayerInfoPanel>().Node.GetAllInChildren<Label>(), label => label.Text == ann);
            game.ThrowOnProblems();
        }

        using (var game = Start("ann", seed: 1))
        {
            game.OpenFriends();
            game.Click("LOC_FRIENDS_TAB_REQUESTS");
            game.ClickAndWait("LOC_FRIENDS_ACCEPT");
            game.Click("LOC_FRIENDS_TITLE");
            game.Click("LOC_LEADERS_ADD_TO_CUSTOM");
            game.Expect("LOC_LEADERS_POPUP_ADDED", bob);
            game.Click("LOC_PROFILE_VIEW");
            game.WaitFor<OtherPlayerProfileScreen>();
            game.DismissPopups();

            game.OpenBoard("LOC_LEADERS_CUSTOM");
            Assert.Equal([$"2 {bob}", $"1 {ann}"], game.Rows());
            game.ClickAndWait("LOC_LEADERS_GENERAL");
            Assert.Equal([$"1 {ann}", $"2 {bob}", $"1 {ann}"], game.Rows());
            game.ThrowOnProblems();
        }

        GameDriver Start(string who, int seed) => TestGame.InLobby(
            new() { DataFolder = folder.CreateSubdirectory(who).FullName, Server = server.Address, Clock = clock, Seed = seed });
    }

    private static void Play(GameDriver game, int shots)
    {
        game.StartDrill("101");
        game.FinishDrill(shots);
        game.DismissPopups();
        game.Click("LOC_LEADERS_TAB");
        game.Wait(2.5);
    }
}
