using System.Globalization;
using SkiaSharp;

namespace Tavrel.Engine;

/// <summary>Everything the engine takes from the world outside. Input comes in through <see cref="InputFeed"/>.</summary>
public sealed record Host
{
    public required string DataFolder { get; init; }
    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Guid.NewGuid().GetHashCode();
    public Uri ServerAddress { get; init; } = new("http://127.0.0.1:1/");
    public bool IsDeveloper { get; init; }
    public CultureInfo SystemCulture { get; init; } = CultureInfo.GetCultureInfo("en-US");
    public string GraphicsDevice { get; init; } = "None";

    /// <summary>Without one nothing is drawn, and everything else goes on as usual.</summary>
    public IRenderer? Renderer { get; init; }

    /// <summary>Whether the rate of frames says something about the machine, as it does when they are drawn in real time.</summary>
    public bool MeasuresGraphics { get; init; }

    /// <summary>With a device, a sound that is still being made is left out of the mix rather than waited for.</summary>
    public bool HasAudioDevice { get; init; }

    /// <summary>The files that the program set aside before the engine started, of which the player is to be told.</summary>
    public IReadOnlyCollection<string> DamagedFiles { get; init; } = [];

    public IClipboard Clipboard { get; init; } = new MemoryClipboard();
    public Action<Uri> OpenAddress { get; init; } = _ => { };

    /// <summary>Stands between the game and the network, for tests that break it.</summary>
    public Func<HttpMessageHandler, HttpMessageHandler> WrapHttp { get; init; } = handler => handler;

    private sealed class MemoryClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}

/// <summary>Turns the scene into a picture.</summary>
public interface IRenderer
{
    /// <summary>Draws every camera, and gives the surface for the canvas: screen pixels, origin at the top left.</summary>
    SKCanvas DrawWorld();

    void Present();
}

/// <summary>The system's text clipboard.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
