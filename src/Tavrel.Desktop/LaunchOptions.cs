/*
 * Turns the command line into a LaunchOptions record and hands it to the caller's play function,
 * whose result becomes the exit code. Values are checked during parsing: a validator or custom
 * parser that adds an error keeps play from running, and the message is printed instead. An option
 * left out gives null, or false for the developer flag, and the code that uses the record picks
 * the default.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tavrel.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string? DataFolder, (int Width, int Height)? Size, Uri? Server, bool IsDeveloper)
{
    /// <summary>Prints the usage or the version, or else runs the game. Gives the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var data = new Option<string>("--data-dir") { Description = "Keep saves, settings and logs here.", HelpName = "DIR" };
        data.Validators.Add(RefuseBlank);
        var size = SizeOption();
        var developer = new Option<bool>("--developer") { Description = "Turn on the debug console and the cheats." };
        var server = new Option<Uri?>("--server")
        {
            Description = "Play on this server instead of the built-in one.",
            HelpName = "URL",
            CustomParser = ParseServer,
        };
        var command = new RootCommand("Tavrel, a first-person aim trainer.") { data, size, server, developer };
        command.SetAction(given =>
            play(new(given.GetValue(data), given.GetValue(size), given.GetValue(server), given.GetValue(developer))));
        return command.Parse(arguments).Invoke();
    }

    /// <summary>Each server has its own, so that none is sent the tokens or the guest key of another.</summary>
    public static string DefaultDataFolder(Uri? server)
    {
        // DoNotVerify gives the path even where the folder does not exist yet; without it the
        // result would then be an empty string.
        var own = Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Tavrel");
        // An IPv6 host contains colons, which a Windows file name cannot hold: host ::1 on port
        // 5000 gives --1_5000.
        return server is null ? own : Path.Combine(own, "other-servers", $"{server.IdnHost.Replace(':', '-')}_{server.Port}");
    }

    public static Option<(int Width, int Height)?> SizeOption() =>
        new("--size") { Description = "The window's size, such as 1280x720.", HelpName = "WxH", CustomParser = ParseSize };

    private static void RefuseBlank(OptionResult given)
    {
        if (given.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value)))
            given.AddError("--data-dir takes a folder.");
    }

    private static (int, int)? ParseSize(ArgumentResult given)
    {
        // 1280x720 splits into exactly two parts and passes; 1280x720x2 gives three and 639x360 is
        // too narrow, so both are refused.
        if (given.Tokens[0].Value.Split('x', 'X') is [var first, var second]
            && int.TryParse(first, out var width) && width is >= 640 and <= 16384
            && int.TryParse(second, out var height) && height is >= 360 and <= 16384)
            return (width, height);
        given.AddError("--size takes a width and a height of at least 640x360, such as 1280x720.");
        return null;
    }

    private static Uri? ParseServer(ArgumentResult given)
    {
        // The address ends in exactly one slash, however many were typed, so that a relative
        // address resolves below its last path segment instead of replacing it.
        if (Uri.TryCreate(given.Tokens[0].Value.TrimEnd('/') + "/", UriKind.Absolute, out var address)
            && address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true })
            return address;
        given.AddError("--server takes an https address, or an http address on this machine.");
        return null;
    }
}
