/*
 * Drives one drill through the menus: the constructor starts it from the lobby, Begin starts it
 * again for each run, Play sees a run through to its results, and Leave goes back to the lobby so
 * that another visit can follow. Runs are repeatable because the random source is seeded at every
 * start of the task, from the seed that Begin stored last.
 */
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Managers;
using Tavrel.PerformanceTracking;
using Tavrel.UI.Results;

namespace Tavrel.Pilot;

/// <summary>What a run's results show.</summary>
public readonly record struct Outcome(int Score, float Accuracy, int Kills)
{
    /// <summary>
    /// Accuracy is a share of one: 0.873 shows as 87%. The fixed widths keep outcomes in columns.
    /// </summary>
    public override string ToString() => FormattableString.Invariant($"{Score,5} {Accuracy * 100,3:F0}% {Kills,3} kills");
}

/// <summary>One drill at one difficulty, opened from the lobby and played as often as wanted.</summary>
public sealed class DrillVisit
{
    private const double LongestRun = 180;

    private readonly GameDriver game;
    private readonly TaskSettings settings;
    private int seed;

    public DrillVisit(GameDriver game, TaskSettings settings)
    {
        (this.game, this.settings) = (game, settings);
        game.StartDrill(settings.taskId, settings.difficulty);
        // The menus were clicked by id and difficulty, so make sure that they led to this very
        // drill.
        if (game.Drill.settings.ConfigName != settings.ConfigName)
            throw new PilotException($"{game.Drill.settings.ConfigName} has started instead.");

        // What the menus drew from the random source before a run must not change the run.
        game.Drill.OnTaskStarted += () => Rng.Seed(seed);
    }

    /// <summary>Starts the drill afresh, and gives a bot for it once the countdown is over.</summary>
    public AimBot Begin(BotProfile profile, int seed)
    {
        // Set before the restart, since the handler from the constructor reads the field when the
        // task starts.
        this.seed = seed;
        // The first run restarts too, as the constructor has left the drill playing.
        if (game.IsPlaying)
        {
            game.Press(Key.Escape);
            game.Click("LOC_PAUSE_RESTART");
        }
        else
        {
            game.Click("LOC_RESULTS_REPLAY");
        }

        var pause = DependencyManager.Get<PauseManager>();
        game.Until(() => !pause.IsPaused, "the countdown to end");
        return new AimBot(game, profile, seed);
    }

    /// <summary>One whole run, to its results.</summary>
    public Outcome Play(BotProfile profile, int seed = 1)
    {
        // Begin runs before the referee is made, so the countdown does not count towards its wait
        // for a foe.
        Begin(profile, seed).Play(LongestRun, new Referee(game).Watch);
        if (game.Drill.isInProgress)
            throw new PilotException($"The {profile.Name} bot is not through after {LongestRun} s.");

        game.WaitFor<EndGameScreenManager>();
        var outcome = ReadResults();
        // A popup left over the results would cover the replay button that the next Begin clicks.
        game.DismissPopups();
        game.ThrowOnProblems();
        return outcome;
    }

    public void Leave()
    {
        if (!game.IsPlaying)
        {
            game.LeaveResults();
            return;
        }

        game.Press(Key.Escape);
        game.Click("LOC_PAUSE_QUIT");
        game.EnterLobby();
    }

    private Outcome ReadResults()
    {
        foreach (var shown in settings.taskResultSettings.overallPerformanceParameters)
        {
            // A ratio with nothing to divide by would show up here as NaN or infinity.
            if (!float.IsFinite(shown.parameter.GetParameterValue()))
                throw new PilotException($"The results' {shown.parameter} is no number.");
        }

        var accuracy = settings.HasTag(PredefinedTags.Tracking) ? PerformanceParameter.TrackingAccuracy : PerformanceParameter.Accuracy;
        return new Outcome(
            (int)PerformanceParameter.Score.GetParameterValue(),
            accuracy.GetParameterValue(),
            (int)PerformanceParameter.Kills.GetParameterValue());
    }
}
