using Microsoft.Extensions.Time.Testing;

namespace Tavrel.Pilot;

/// <summary>The machine and the moment that a driven game finds itself in.</summary>
public sealed record DriverOptions
{
    /// <summary>Without one the game gets an empty folder, which is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    public (int Width, int Height) Size { get; init; } = (1920, 1080);
    public int FramesPerSecond { get; init; } = 60;
    public int Seed { get; init; } = 1;

    /// <summary>The system's language, which a first start follows.</summary>
    public string Locale { get; init; } = "en";

    public bool IsDeveloper { get; init; }

    /// <summary>Starts on a device that has not passed the tutorial, which then follows the first login.</summary>
    public bool OffersTutorial { get; init; }

    /// <summary>Lets the login streak offer its reward. Its screen then opens each time the lobby does, until that is claimed.</summary>
    public bool OffersStreak { get; init; }

    /// <summary>Lets the server's bulletins through. They then cover the lobby the second time it shows.</summary>
    public bool OffersBulletins { get; init; }

    /// <summary>Without one the game gets a clock of its own, at noon on a Monday.</summary>
    public FakeTimeProvider? Clock { get; init; }

    /// <summary>Without one the game starts its own server.</summary>
    public Uri? Server { get; init; }

    /// <summary>Draws every frame instead of only for a picture, which is much slower.</summary>
    public bool DrawsEveryFrame { get; init; }

    /// <summary>Lets a first start run the benchmark, which then measures <see cref="GameDriver.FramesPerSecond"/>.</summary>
    public bool MeasuresGraphics { get; init; }

    /// <inheritdoc cref="Host.WrapHttp"/>
    public Func<HttpMessageHandler, HttpMessageHandler> WrapHttp { get; init; } = handler => handler;

    /// <summary>What runs once the engine is up. A test of one widget can start something smaller than the game.</summary>
    public Action Launch { get; init; } = TavrelGame.Launch;
}
