/*
 * Drives the lobby as a player would, by clicks and key presses, and checks what the managers
 * behind it end up with. Most tests go through the training section: they filter the tiles, open a
 * drill's panel or a playlist, and press play. What will be played, with which weapon and whether
 * it is rated, is read from the managers and not from the screen. Some tests first set a value
 * wrong on purpose, to see the action put it right.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.UI;
using Tavrel.Managers;
using Tavrel.PerformanceTracking;
using Tavrel.Pilot;
using Tavrel.Tasks;
using Tavrel.Tests.Accounts;
using Tavrel.UI;
using Tavrel.Weapons;

namespace Tavrel.Tests.Lobby;

public sealed class LobbyTests
{
    private const string WallDrill = "Three on the Wall";

    private static TaskSettings? TaskToPlay => DependencyManager.Get<TasksCollectionManager>().taskToPlay;
    private static PerformanceTrackersManager Trackers => DependencyManager.Get<PerformanceTrackersManager>();

    [Fact]
    public void One_press_of_escape_does_one_thing()
    {
        using var game = TestGame.InLobby();
        game.Click("LOC_LOBBY_TRAINING");
        game.Click("LOC_PLAYLISTS");
        var views = DependencyManager.Get<Quillbrook.UI.ViewManager>();

        // From the playlists, two presses lead back to the main screen and a third asks about
        // quitting. The fourth closes that question and the fifth asks again, which leaves the
        // quit button there to click.
        Type[] expected =
            [typeof(TrainingSectionScreen), typeof(MainScreen), typeof(ConfirmationPopup), typeof(MainScreen), typeof(ConfirmationPopup)];
        foreach (var top in expected)
        {
            game.Press(Key.Escape);
            Assert.IsType(top, views.current);
        }

        game.Click("LOC_QUIT");
        Assert.True(Platform.IsQuitRequested);
    }

    [Fact]
    public void The_filters_choose_the_tiles()
    {
        using var game = TestGame.InLobby();
        game.Click("LOC_LOBBY_TRAINING");
        // One tile stands for a drill in its three settings, not one tile for each.
        Assert.Equal(3, game.WaitFor<TaskPreviewElement>(tile => tile.TaskId == "101").settings.Count);
        Assert.DoesNotContain(Node.FindAll<TaskPreviewElement>(), tile => tile.settings[0].HasTag(PredefinedTags.Hidden));

        game.Click(WallDrill);
        game.Click(Node.Find("Favourite")!);
        // The skill filter now excludes the wall drill, so the favourite filter has to bring it
        // back.
        game.Click("LOC_TASKS_TRACKING", game.WaitFor<SkillToggle>().Node.Parent);
        Assert.False(IsListed());

        game.Click("LOC_TRAINING_FILTER_FAVORITE");
        Assert.True(IsListed());
        // Taking the mark away empties the list at once, without choosing the filter again.
        game.Click(Node.Find("Favourite")!);
        Assert.False(IsListed());
        game.WaitForText("No drill matches");

        // The redirection must replace the filters in force, since the drill is no longer a
        // favourite and would stay hidden.
        game.Find<TrainingSectionScreen>()!.Node.Add<TrainingSectionRedirection>().Redirect(DailyChallengesType.PlayFlickingTask);
        Assert.True(IsListed());
        game.ThrowOnProblems();

        bool IsListed() => game.Find<TaskPreviewElement>(tile => tile.TaskId == "101") is not null;
    }

    [Fact]
    public void Opening_a_drill_cancels_a_pending_close_and_makes_the_run_rated()
    {
        using var game = TestGame.InLobby();
        game.Click("LOC_LOBBY_TRAINING");
        game.Click(WallDrill);
        // A delay of one second leaves time to reopen the panel while the close is pending. The
        // rating is switched off so that opening has something to restore.
        var panel = game.WaitFor<TaskInfoPanel>();
        (panel.closePanelDelay, Trackers.isRated) = (1, false);

        game.Click(panel.Node.Tree().First(node => node.Name == "Close"));
        game.Click(WallDrill);
        // Two seconds outlast the delay, so a close that was not cancelled would have hidden the
        // panel by now.
        game.Wait(2);

        Assert.True(panel.Node.ActiveSelf && Trackers.isRated);
    }

    [Fact]
    public void Play_starts_what_the_panel_shows_even_after_a_look_at_the_playlists()
    {
        using var game = TestGame.InLobby();
        game.Click("LOC_LOBBY_TRAINING");
        game.Click(WallDrill);
        game.Click("LOC_UTILITY_ADVANCED");
        game.Click(game.WaitFor<Dropdown>());
        game.Click("LOC_WEAPON_SMG");
        game.Click("LOC_PLAYLISTS");
        // Picks a row of another difficulty, so that a selection leaking from the playlists would
        // change what Play starts.
        game.Click(game.WaitFor<TaskListElement>(row => row.Settings?.difficulty != TaskDifficulty.Advanced));
        game.Press(Key.Escape);

        game.Click("LOC_PLAY");
        var loading = game.WaitFor<LoadingTaskScreen>();
        game.Wait(3);
        // The lobby is still active after three seconds: the drill's scene waits for the click on
        // the loading screen.
        Assert.Equal(LobbyScene.Name, Scenes.Active.Name);
        // 12.5 gives 12 and 37.5 gives 38, so halves round to the even number.
        foreach (var (progress, shown) in ((float, string)[])[(0.125f, "12%"), (0.375f, "38%"), (1, "100%")])
        {
            loading.Progress = progress;
            Assert.Contains(loading.Node.GetAllInChildren<Label>(), label => label.ShownText == shown);
        }
        game.Click(loading);
        game.WaitUntilGone<LoadingTaskScreen>();

        Assert.Equal(("ThreeOnTheWallAdvanced", "ARENA_WALL"), (TaskToPlay?.ConfigName, Scenes.Active.Name));
        Assert.Equal("SMG", DependencyManager.Get<WeaponSettingsManager>().selectedWeaponId);
        // The weapon is also remembered for this drill, not just selected for the coming run.
        Assert.Equal("SMG", DependencyManager.Get<TasksCollectionManager>().GetTaskPreferences("101").weaponPreferance);
        game.ThrowOnProblems();
    }

    [Fact]
    public void Only_an_open_playlist_with_a_first_drill_can_be_played()
    {
        using var game = TestGame.InLobby();
        game.Click("LOC_LOBBY_TRAINING");
        game.Click("LOC_PLAYLISTS");
        var rows = Node.FindAll<PlaylistListElement>();
        // False sorts before true and the sort is stable, so equality means that unlocked rows
        // already come first, in their given order.
        Assert.Equal(rows.OrderBy(row => !row.IsUnlocked), rows);
        Assert.Contains(rows, row => !row.IsUnlocked);

        var entry = rows[0].Settings.tasks[0];
        var firstTask = entry.task;
        // Edits the loaded settings in place, so the real name has to be put back before the
        // second attempt.
        entry.task = "Unknown";
        rows[0].Select();
        game.Click("LOC_PLAYLISTS_PLAY");
        Assert.Null(game.Find<LoadingTaskScreen>());

        (entry.task, Trackers.isRated) = (firstTask, false);
        rows[0].Select();
        game.Click("LOC_PLAYLISTS_PLAY");
        game.WaitFor<LoadingTaskScreen>();
        Assert.Equal((firstTask, true), (TaskToPlay?.ConfigName, Trackers.isRated));
    }

    [Fact]
    public void Aiming_preferences_do_not_pass_to_the_next_player()
    {
        using var game = TestGame.InLobby();
        var fov = DependencyManager.Get<GeneralSettingsManager>().firstPersonFov;
        var standard = fov.value;
        fov.value = standard + 5;
        // Saved before the logout, so the test covers a stored preference and not just a value in
        // memory.
        fov.Save();

        game.Authentication.Logout();
        game.WaitFor<LoginForm>();

        Assert.Equal(standard, fov.value);
    }
}
