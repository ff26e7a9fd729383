namespace Tavrel.Pilot;

/// <summary>A data folder that outlives the games started on it, and a clock that is hours later at each start.</summary>
internal sealed class TrialFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("tavrel-stress-").FullName;

    public IEnumerable<string> Files =>
        Directory.GetFiles(Root, "*", SearchOption.AllDirectories).Select(path => Path.GetRelativePath(Root, path)).Order();

    public string this[string file] => Path.Combine(Root, file);

    /// <summary>An access token lasts an hour, so a start at a later <paramref name="hour"/> has to renew it.</summary>
    public static DriverOptions Options(string root, int hour)
    {
        var clock = GameDriver.NewClock();
        clock.Advance(TimeSpan.FromHours(hour));
        return new() { DataFolder = root, Clock = clock, Size = (1280, 720), FramesPerSecond = 20 };
    }

    /// <summary>Has a new player play one drill here and close the window.</summary>
    public Standing Settle()
    {
        using var game = new GameDriver(Options(Root, hour: 0));
        game.FindLobby();
        game.PlayOnce();
        var standing = Standing.Now;
        game.Quit();
        return standing;
    }

    public TrialFolder Copy()
    {
        var copy = new TrialFolder();
        foreach (var file in Files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(copy[file])!);
            File.Copy(this[file], copy[file]);
        }
        return copy;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
