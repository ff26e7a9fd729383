/*
 * Takes one guest through a drill, a pause, a replay, a restart and a weaker third play, each step
 * building on the state the last one left. Scores are read from the server's records and progress
 * from the level manager, so the restart shows what was really kept. The game must be disposed of
 * at the end, as the engine is shared by the whole process.
 */
using Tavrel.Leveling;
using Tavrel.Managers;
using Tavrel.Pilot;
using Tavrel.UI;
using Tavrel.UI.Results;

namespace Tavrel.Tests;

public sealed class MainRoadTests
{
    [Fact]
    public void A_guest_plays_pauses_plays_again_and_finds_it_all_after_a_restart()
    {
        using var game = TestGame.InDrill();
        game.ShootNearestTarget();
        game.Press(Key.Escape);
        var timeLeft = game.Drill.Timer;
        game.Wait(3);
        Assert.Equal((timeLeft, false), (game.Drill.Timer, Mouse.IsCaptured));
        game.Click("LOC_PAUSE_RESUME");
        game.Until(() => game.IsPlaying, "the drill to go on");
        game.FinishDrill(shots: 4);
        game.DismissPopups();
        game.Click("LOC_RESULTS_REPLAY");
        game.Until(() => game.IsPlaying, "the second play");
        game.FinishDrill(shots: 7);
        game.LeaveResults();
        var progress = Progress();
        // The single shot before the pause and the four after it make 500, the seven of the replay
        // 700, so the pause neither loses nor repeats a hit.
        Assert.Equal([500, 700], ServerRecords.Scores(game.DataFolder));
        Assert.NotEqual((0, 0), progress);

        game.Restart();

        game.WaitFor<MainScreen>();
        game.DismissPopups();
        Assert.Equal(progress, Progress());
        game.StartDrill("101");
        game.FinishDrill(shots: 2);
        game.DismissPopups();
        var score = game.Find<ResultValue>(row => row.Node.GetAllInChildren<Label>().Exists(label => label.ShownText == "Score"))!;
        // Two shots score below both earlier plays, so the row must carry the mark for a worse
        // result.
        Assert.Contains(score.Node.GetAllInChildren<Image>(), mark => mark.Color == Palette.Worse);
        game.ThrowOnProblems();

        static (int, int) Progress() =>
            (DependencyManager.Get<LevelManager>().currentLevel, DependencyManager.Get<LevelManager>().currentXP);
    }
}
