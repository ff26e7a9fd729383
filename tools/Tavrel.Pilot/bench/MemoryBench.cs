/*
 * Compares the managed heap after five drills with the heap after fifty, to show whether finished
 * drills leave objects behind. Each pass goes through the lobby, drill and results, and forgets
 * the log before measuring, so that its growth is not counted.
 */
namespace Tavrel.Pilot;

/// <summary>Plays fifty drills from the lobby to their results, drawing now and then, and sees what stays in memory.</summary>
internal static class MemoryBench
{
    private const int Drills = 50, Early = 5;

    public static void Run(Report report)
    {
        using var game = Veteran.InLobby(new() { Size = (1280, 720), FramesPerSecond = 30 });
        string[] round = ["101", "201", "301", "404", "601"];
        double early = 0, late = 0;
        for (var played = 1; played <= Drills; played++)
        {
            game.StartDrill(round[played % round.Length]);
            GameLoop.Draw(game.Renderer);
            game.FinishDrill();
            GameLoop.Draw(game.Renderer);
            game.LeaveResults();
            GameLoop.Draw(game.Renderer);
            game.ForgetLog();
            // The forced collection leaves only what is still reachable. The fifth pass completes
            // the first round of all five drills, so the early figure already includes whatever
            // each one loads once.
            late = Megabytes(GC.GetTotalMemory(forceFullCollection: true));
            early = played == Early ? late : early;
        }
        report.Line(
            "managed heap", $"{early:0.0} MB after {Early} drills, {late:0.0} MB after {Drills} (target within 10 %)", late <= early * 1.1);
        var resident = Megabytes(Environment.WorkingSet);
        report.Line("resident memory, with the server and the pilot", $"{resident:0} MB (target 500)", resident <= 500);
    }

    private static double Megabytes(long bytes) => bytes / 1048576.0;
}
