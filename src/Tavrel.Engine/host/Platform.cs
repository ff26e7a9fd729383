using System.Globalization;

namespace Tavrel.Engine;

public enum PlatformKind { Linux, Windows, MacOS }

/// <summary>What the game may know of, and ask of, the program it runs in.</summary>
public static class Platform
{
    static Platform() => StaticState.OnReset(() =>
        (IsFocused, IsQuitRequested, TargetFrameRate, KeepsScreenAwake) = (true, false, 120, false));

    public static string DataFolder => Host.DataFolder;
    public static string AssetFolder => Host.AssetFolder;

    /// <summary>Where the accounts, GraphQL, economy and content services are. Ends with a slash.</summary>
    public static Uri ServerAddress => Host.ServerAddress;

    /// <summary>True with <c>--developer</c>: the run is a development build.</summary>
    public static bool IsDeveloper => Host.IsDeveloper;

    /// <summary>The player's own culture. The game's threads run in the invariant one.</summary>
    public static CultureInfo SystemCulture => Host.SystemCulture;

    public static IClipboard Clipboard => Host.Clipboard;
    public static string GraphicsDevice => Host.GraphicsDevice;
    public static bool MeasuresGraphics => Host.MeasuresGraphics;
    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public static string Version { get; } = typeof(Platform).Assembly.GetName().Version!.ToString(3);

    public static PlatformKind Kind { get; } =
        OperatingSystem.IsWindows() ? PlatformKind.Windows : OperatingSystem.IsMacOS() ? PlatformKind.MacOS : PlatformKind.Linux;

    public static bool IsFocused { get; private set; } = true;
    public static bool IsQuitRequested { get; private set; }
    public static bool KeepsScreenAwake { get; set; }

    /// <summary>Frames a second; 0 or less is no limit.</summary>
    public static int TargetFrameRate { get; set; } = 120;

    internal static Host Host { get; set; } = new() { DataFolder = Path.GetTempPath() };

    /// <summary>The program ends after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Opens a web page in the browser. Anything but an absolute http or https address is refused.</summary>
    public static bool OpenUrl(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Not opening \"{address}\": it is not a web address.");
            return false;
        }
        Host.OpenAddress(uri);
        return true;
    }

    internal static void SetFocus(bool focused)
    {
        if (IsFocused == focused)
            return;
        IsFocused = focused;
        Lifecycle.Broadcast(Callback.FocusChanged);
    }

    internal static void AnnounceQuit()
    {
        IsQuitRequested = true;
        Lifecycle.Broadcast(Callback.Quit);
    }
}
