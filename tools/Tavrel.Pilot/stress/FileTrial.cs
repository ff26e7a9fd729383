using Quillbrook.UI;
using Tavrel.Desktop;
using Tavrel.PlayerSettings;

namespace Tavrel.Pilot;

/// <summary>Spoils each stored file in turn. The player is told, the damaged file is kept, and nothing else is lost.</summary>
public sealed class FileTrial(Report report, int seed)
{
    private readonly Random random = new(seed);

    private enum Damage { Emptied, Halved, Rubbish, Unwritable }

    /// <param name="only">The names of the cases to run, as the report prints them; all of them if none is given.</param>
    public void Run(params string[] only)
    {
        using var sound = new TrialFolder();
        var standing = sound.Settle();
        var rewritten = FilesWrittenInPlay(sound);
        var cases = from file in sound.Files
                    from damage in Enum.GetValues<Damage>()
                    select (Name: $"{file.Replace('\\', '/')} {damage}", (file, damage));
        foreach (var (name, (file, damage)) in StressSteps.Chosen(cases, only))
        {
            report.Item(name, () =>
            {
                using var folder = sound.Copy();
                return damage == Damage.Unwritable
                    ? Block(folder, file, standing, isWritten: rewritten.Contains(file))
                    : Spoil(folder, file, standing, damage);
            });
        }
    }

    private static List<string> FilesWrittenInPlay(TrialFolder sound)
    {
        using var folder = sound.Copy();
        var before = folder.Files.ToDictionary(file => file, file => File.GetLastWriteTimeUtc(folder[file]));
        using var game = new GameDriver(TrialFolder.Options(folder.Root, hour: 2));
        game.FindLobby();
        game.PlayOnce();
        return [.. before.Keys.Where(file => File.GetLastWriteTimeUtc(folder[file]) != before[file])];
    }

    private string Spoil(TrialFolder folder, string file, Standing standing, Damage damage)
    {
        var whole = File.ReadAllBytes(folder[file]);
        var spoiled = damage == Damage.Rubbish ? random.Rubbish(whole.Length) : whole[..(damage == Damage.Halved ? whole.Length / 2 : 0)];
        File.WriteAllBytes(folder[file], spoiled);

        // At the same hour, the stored token still looks good to the game, whatever the server has lost.
        var (message, reached) = Play(folder, file, standing, hour: 0);
        StressSteps.Require(message is not null, "The player was not told.");
        var kept = folder[file + ".damaged"];
        StressSteps.Require(File.Exists(kept) && File.ReadAllBytes(kept).SequenceEqual(spoiled), "The damaged file was not kept.");
        PlayAgain(folder, reached);
        return message!;
    }

    /// <summary>File permissions do not bind an administrator, so a folder stands where the writer needs its working file.</summary>
    private static string Block(TrialFolder folder, string file, Standing standing, bool isWritten)
    {
        var obstacle = Directory.CreateDirectory(folder[file + (file.EndsWith(".db", StringComparison.Ordinal) ? "-wal" : ".tmp")]);
        string? message;
        try
        {
            (message, standing) = Play(folder, file, standing, hour: 2);
        }
        catch (StartupException refusal) when (refusal.Message.Contains(Path.GetFileName(file)))
        {
            message = refusal.Message;
        }

        StressSteps.Require(message is not null || !isWritten, "The player was not told.");
        obstacle.Delete();
        PlayAgain(folder, standing);
        return message ?? "(not written during play)";
    }

    private static (string? Message, Standing Reached) Play(TrialFolder folder, string file, Standing standing, int hour)
    {
        string? message = null;
        using var game = new GameDriver(TrialFolder.Options(folder.Root, hour));

        // Only a login with a password reads this record.
        _ = PlayerSettingsData.Data;
        game.FindLobby(ReadNotice);
        standing.RequireKept("In the lobby");
        game.PlayOnce(ReadNotice);
        var reached = Standing.Now;
        StressSteps.Require(ServerRecords.Scores(folder.Root).Count == 2, "The server does not have both plays.");
        game.Quit();
        game.ThrowOnCrashes();
        return (message, reached);

        void ReadNotice()
        {
            if (game.TopView is not InfoPopup || game.VisibleTexts().Find(text => text.Contains(Path.GetFileName(file))) is not { } notice)
                return;
            message = notice.ReplaceLineEndings(" ");
            StressSteps.Require(ScreenAudit.Faults().Count == 0, string.Join('\n', ScreenAudit.Faults()));
        }
    }

    /// <summary>Logs out too, which shows that the guest's key still opens the same account.</summary>
    private static void PlayAgain(TrialFolder folder, Standing standing)
    {
        using var game = new GameDriver(TrialFolder.Options(folder.Root, hour: 4));
        game.FindLobby();
        standing.RequireKept("At the next start");
        game.OpenSettings();
        game.Click("LOC_LOG_OUT");
        game.WaitFor<LoginForm>();
        game.FindLobby();
        standing.RequireKept("After logging out and in");
        game.ThrowOnCrashes();
    }
}
