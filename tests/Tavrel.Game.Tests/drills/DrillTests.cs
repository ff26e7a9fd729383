/*
 * Plays drills in the real game and checks scores, difficulty, touch controls, playlists and
 * favourites. Most tests open a drill and change its settings through RestartAs, so that the
 * outcome can be worked out beforehand, then shoot through the driver and read the managers. The
 * playlist test goes from the loading screen through the drill to the results for each entry.
 * Settings must be changed before the drill starts, and scores are read once the shots or the
 * drill are over.
 */
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Managers;
using Tavrel.Managers.DynamicParameters;
using Tavrel.PerformanceTracking;
using Tavrel.Properties;
using Tavrel.Pilot;
using Tavrel.SaveSystem;
using Tavrel.Scoring;
using Tavrel.Tasks;
using Tavrel.Tasks.Playlists;
using Tavrel.Tasks.Spawners;
using Tavrel.UI;
using Tavrel.Weapons;

namespace Tavrel.Tests.Drills;

public sealed class DrillTests
{
    /// <summary>
    /// Fetched at each use, so it is the manager registered at that moment.
    /// </summary>
    private static ScoreManager Score => DependencyManager.Get<ScoreManager>();

    private static IEventAggregator Events => DependencyManager.Get<IEventAggregator>();

    [Fact]
    public void A_drill_that_ends_on_a_kill_counts_that_kill_and_its_shot_but_nothing_later()
    {
        using var game = TestGame.InDrill();
        game.RestartAs(drill => (drill.endCondition, drill.targets) = (EndCondition.TargetsCount, 3));
        List<(int Kills, int Shots)> endings = [];
        var record = DependencyManager.Get<PerformanceTrackersManager>().data;
        // Reads the record at the very moment the phase ends. Were the ending raised before the
        // last kill was counted, this would hold two kills.
        Events.Subscribe<GamePhaseEndedEvent>(_ => endings.Add((record.totalTargetsKilled, record.GetTotalPerformance().shots)));

        // One wide shot and three hits make the four shots expected.
        game.ShootWide();
        game.FinishDrill(shots: 3);
        // Comes after the end, so it must change neither the final score nor what the server was
        // sent.
        Events.Invoke(new MissEvent());

        // The miss cannot take the score below 0, and 300 is then weighted by three hits in four.
        Assert.Equal([(3, 4)], endings);
        Assert.Equal(225, Score.FinalScore);
        // One entry also shows that the score was sent once.
        Assert.Equal([225], ServerRecords.Scores(game.DataFolder));
        game.ThrowOnProblems();
    }

    [Fact]
    public void A_target_that_the_weapon_kills_lasts_the_frame_so_its_replacement_appears_beside_it()
    {
        using var game = TestGame.InDrill();
        game.RestartAs(drill =>
        {
            // With one target at a time, the next appears because the last was killed, and
            // Assert.Single can pick it out.
            drill.spawnerSettings.maxTargetsCount = 1;
            drill.spawnerSettings.spawnPointGeneratorSettings = new()
            {
                spawnPointGeneratorType = SpawnPointGeneratorType.RandomOnCircleFromTarget,
                points = [new(0, 5, 10)],
                radius = 1,
            };
        });

        for (var kill = 0; kill < 4; kill++)
        {
            // Taken before the shot, since the target is gone afterwards.
            var shot = Assert.Single(game.Drill.Targets!).Node.Position;
            game.ShootNearestTarget();

            // The circle has a radius of 1 around the target just shot. A distance of exactly 1
            // shows that its place was still known when the replacement was put down.
            Assert.Equal(1, Vector3.Distance(shot, Assert.Single(game.Drill.Targets!).Node.Position), tolerance: 0.001f);
        }
        Assert.Equal(4, DependencyManager.Get<PerformanceTrackersManager>().data.totalTargetsKilled);
        game.ThrowOnProblems();
    }

    [Fact]
    public void Curves_weight_the_points_and_rules_move_the_difficulty()
    {
        using var game = TestGame.InDrill();
        game.RestartAs(drill =>
        {
            // Turns off the weighting by accuracy, so the one miss does not scale the total.
            drill.accuracyRules.useAccuracy = false;
            drill.FirstGroup().targetSettings.scoreSettings = new()
            {
                scaleSettings = new() { min = new() { parameterValue = 1.8f, scoreMultiplier = 1 }, max = new() { scoreMultiplier = 2 } },
            };
            drill.dynamicParameters = new()
            {
                maxValue = 1,
                rules =
                [
                    new() { action = RuleActionType.TargetEnemyDestroyed, step = 2, value = 0.75f },
                    new() { action = RuleActionType.Miss, type = RuleType.Negative, step = 1, value = -0.25f },
                ],
            };
        });

        // Every second hit adds 0.75 and a miss takes 0.25. Hits give 0, 0.75 and 0.75, the miss
        // 0.5. The next hit still leaves 0.5, so the miss also discarded the third hit's progress
        // toward a step. The last hit would reach 1.25 and is held at the maximum of 1.
        var difficulties = "hhhmhh".Select(shot =>
        {
            if (shot == 'h')
                game.ShootNearestTarget();
            else
                game.ShootWide();
            // Read straight after each shot. Select is lazy, and ToList makes the shots happen in
            // order before anything is asserted.
            return DependencyManager.Get<DynamicParametersManager>().FinalScore;
        }).ToList();

        Assert.Equal([0, 0.75f, 0.75f, 0.5f, 0.5f, 1], difficulties);
        // Five hits at 150 less 25 for the miss make 725.
        Assert.Equal(5 * 150 - 25, Score.FinalScore);
        game.ThrowOnProblems();
    }

    [Fact]
    public void Aiming_scores_by_the_second_and_a_pause_stops_it()
    {
        using var game = TestGame.InDrill();
        game.RestartAs(drill =>
        {
            drill.accuracyRules.useAccuracy = false;
            // Pays 100 for each second on target, so two seconds give about 200; the range
            // asserted leaves room for a few frames more or less.
            drill.scoringRules.scoreRules = [new() { actionType = ScoreActionType.TargetAimed, scoreForAction = 100 }];
        });

        game.AimAt(game.Drill.Targets![0].Node.Position);
        game.Wait(2);
        game.Press(Key.Escape);
        // Were the score still running in the pause, these two seconds would bring it near 400.
        game.Wait(2);

        Assert.InRange(Score.FinalScore, 198, 206);
    }

    [Fact]
    public void The_touch_controls_that_a_drill_turns_off_are_greyed_and_take_no_touch()
    {
        // Movement, looking round and the sights are off in this drill; firing and the view switch are not.
        using var game = TestGame.InDrill("501");
        // Keyed by node name, which must be unique among the controls, or ToDictionary throws.
        var controls = Node.FindAll<TaskSchemaControl>().ToDictionary(control => control.Node.Name);
        var greyed = new GameSettingsProperty().value.disabledElementAlpha;

        Assert.All(
            [("move", false), ("Look area", false), ("aim", false), ("fire", true), ("perspective", true)],
            expected =>
            {
                // A control that is off has to be both faded and unable to block the pointer,
                // since either could be wrong alone.
                var control = controls[expected.Item1];
                Assert.Equal(expected.Item2 ? 1 : greyed, control.canvasGroup.Alpha);
                Assert.Equal(expected.Item2, control.Node.Require<Image>().BlocksPointer);
            });
    }

    [Fact]
    public void A_playlist_goes_from_arena_to_arena_and_ends_with_the_way_back()
    {
        using var game = TestGame.InLobby();
        var drills = DependencyManager.Get<TasksCollectionManager>().GetAllTasks().FindAll(drill => drill.taskId == "101");
        // Changes the loaded settings themselves, so the playlist, which refers to drills by name,
        // starts these versions. One second each keeps the drills short.
        foreach (var (drill, arena) in drills.Zip(["ARENA_WALL", "ARENA_RING", "ARENA_YARD"]))
            (drill.mapName, drill.duration) = (arena, 1);
        var playlists = DependencyManager.Get<PlaylistCollectionManager>();
        playlists.playlists.Add(new PlaylistSettings
        {
            ConfigName = "Tour",
            listName = "LOC_TASKS_FLICKING_101",
            tasks = drills.ConvertAll(drill => new PlaylistEntry { task = drill.ConfigName, weapon = "SMG" }),
        });
        playlists.selectedPlaylistName.value = "Tour";
        // The playlist gives the later drills, but the first is set by hand before its loading
        // screen is shown.
        DependencyManager.Get<TasksCollectionManager>().taskToPlay = drills[0];
        LoadingTaskScreen.ShowAlone();

        foreach (var (index, drill) in drills.Index())
        {
            // The next drill's loading screen waits for a click, which a captured pointer could not give.
            game.WaitFor<LoadingTaskScreen>();
            Assert.False(Mouse.IsCaptured);
            game.PassLoadingScreen();
            // Compares the settings with the very drill expected, so the right arena with a wrong
            // drill fails as well.
            Assert.Equal((drill.mapName, drill), (Scenes.Active.Name, game.Drill.settings));
            // No shots are fired; the drill ends when its one second is over.
            game.FinishDrill(shots: 0);
            game.DismissPopups();

            var isLast = index == drills.Count - 1;
            // The first two results show (1/3) and (2/3) without the way back; the last shows
            // "Playlists" and no (3/3).
            Assert.Equal((!isLast, isLast), (game.Shows($"({index + 1}/3)"), game.Shows("Playlists")));
            game.Click(isLast ? "LOC_RESULTS_PLAYLISTS" : "LOC_RESULTS_NEXT");
        }

        game.WaitFor<PlaylistController>();
        game.ThrowOnProblems();
    }

    [Fact]
    public void A_drill_scene_with_no_drill_to_start_goes_back_to_the_lobby()
    {
        using var game = TestGame.InDrill();
        game.FinishDrill(shots: 0);
        // Both sources of a next drill are emptied, the chosen task here and the playlist below,
        // so StartGame has nothing to start.
        DependencyManager.Get<TasksCollectionManager>().taskToPlay = null;
        var playlist = new PlaylistProperty().Value;
        playlist.ResetPlaylist();
        playlist.LoadPlaylist();

        DependencyManager.Get<GameManager>().StartGame();

        game.WaitFor<MainScreen>();
        Assert.Contains(game.TakeProblems(), problem => problem.Contains("There is no drill to start"));
    }

    [Fact]
    public void Favourites_and_the_selected_playlist_belong_to_the_save_record_in_hand()
    {
        using var game = TestGame.InLobby();
        var drills = DependencyManager.Get<TasksCollectionManager>();
        var selected = DependencyManager.Get<PlaylistCollectionManager>().selectedPlaylistName;
        // The toggle returns the new state, so true means the drill has just become a favourite.
        Assert.True(drills.ToggleTaskFavorite("101"));
        selected.value = "SteadyHand";
        selected.Save();

        DependencyManager.Get<SaveDataService>().ClearLocal(wipeGFXsettings: false);

        // Asked of the same objects as before the record was cleared, so neither may answer from a
        // value kept from the old one.
        Assert.False(drills.IsTaskFavorite("101"));
        Assert.Equal(PlaylistSettings.defaultPlaylistName, selected.value);
    }
}
