/*
 * Defines the drills verb, whose work DrillRound calls once for each drill and difficulty. Check
 * plays three bots of falling skill and a repeat, then compares the scores with each other, with
 * the drill's maxScore and with what the server recorded. With --calibrate, Calibrate plays only
 * the human bot and rewrites the drill's file from its mean score. A failed check throws, and a
 * passed one returns the line to report.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Quillbrook.ConfigSystem.Configs;
using static System.FormattableString;

namespace Tavrel.Pilot;

/// <summary>Has bots play every drill at every difficulty, to see that each can be played and rewards skill.</summary>
internal static class DrillsVerb
{
    private const int CalibrationRuns = 3;

    /// <summary>The experience that a full score earns, by difficulty.</summary>
    private static readonly int[] FullExperience = [250, 300, 350];

    public static Command Create()
    {
        var calibrate = new Option<bool>("--calibrate") { Description = "Writes the human bot's mean score into the drill files instead." };
        var assets = DrillRound.AssetsOption();
        var verb = new Command("drills", "Plays every drill with a skilled, a human and a sloppy bot.") { calibrate, assets };
        var round = new DrillRound(verb) { Options = new() { Size = (1280, 720) } };
        verb.SetAction(given => round.Run(given, (game, drill, visit) =>
            given.GetValue(calibrate) ? Calibrate(drill, visit, given.GetRequiredValue(assets)) : Check(game, drill, visit)));
        return verb;
    }

    private static string Check(GameDriver game, TaskSettings drill, DrillVisit visit)
    {
        // Earlier drills in the same game have left scores here, so only those past this count
        // belong to this check.
        var before = ServerRecords.Scores(game.DataFolder).Count;
        var (skilled, human, sloppy) = (visit.Play(BotProfile.Skilled), visit.Play(BotProfile.Human), visit.Play(BotProfile.Sloppy));
        var detail = $"skilled {skilled} | human {human} | sloppy {sloppy}";
        // A tie fails as well.
        if (skilled.Score <= sloppy.Score)
            throw new PilotException($"Skill does not pay: {detail}");
        // With a maxScore of 1000 the human bot has to land from 700 to 1300.
        if (human.Score / drill.scoringMetadata.maxScore is < 0.7f or > 1.3f)
            throw new PilotException($"The maxScore of {drill.scoringMetadata.maxScore} wants calibrating: {detail}");
        // The pattern always matches; it only names the fourth play, which has the same default
        // seed as the second.
        if (visit.Play(BotProfile.Human) is var again && again.Score != human.Score)
            throw new PilotException($"The same seed gave {human.Score} and then {again.Score}.");

        // The server refuses a play that it deems no drill can give, and the game says nothing of it.
        double[] played = [skilled.Score, human.Score, sloppy.Score, again.Score];
        List<double> taken = [];
        // Stepping frames lets the requests finish. A refused play leaves the count short, so this
        // wait runs out.
        game.Until(() => (taken = ServerRecords.Scores(game.DataFolder)).Count >= before + played.Length, "the plays to reach the server");
        // Order matters: the records must match the plays one by one.
        if (!taken[before..].SequenceEqual(played))
            throw new PilotException($"The server took {string.Join(", ", taken[before..])} of the plays {string.Join(", ", played)}.");
        return detail;
    }

    private static string Calibrate(TaskSettings drill, DrillVisit visit, DirectoryInfo assets)
    {
        var runs = Enumerable.Range(1, CalibrationRuns).Select(seed => visit.Play(BotProfile.Human, seed)).ToList();
        // Rounded to the nearest hundred: a mean of 4860 gives 4900. The floor of 100 keeps the
        // division below from meeting zero.
        var maxScore = Math.Max(100, (int)Math.Round(runs.Average(run => run.Score) / 100) * 100);
        // A full score then earns the listed experience: 300 / 4900 gives 0.0612 a point.
        var experience = Math.Round((double)FullExperience[(int)drill.difficulty] / maxScore, 4);

        // As text, so that the file keeps its layout.
        var path = Path.Combine(assets.FullName, "Tasks", $"{drill.ConfigName}.json");
        // The lookbehind matches the spacing exactly and stays out of the match, so only the two
        // numbers change.
        var text = Regex.Replace(File.ReadAllText(path), """(?<="maxScore": |"Score", "minValue": 0, "maxValue": )[\d.]+""", $"{maxScore}");
        // A decimal comma from the system's culture would break the JSON.
        File.WriteAllText(path, Regex.Replace(text, """(?<="scoreXpMultiplier": )[\d.]+""", Invariant($"{experience}")));
        return $"maxScore {maxScore,5} from {string.Join(" | ", runs)}";
    }
}
