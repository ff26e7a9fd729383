using SkiaSharp;

namespace Tavrel.Pilot;

/// <summary>One press of a rehearsed walk, and what the screen showed just before it.</summary>
internal sealed record Cue(Enum Control, int X, int Y, SKColor[] Screen)
{
    /// <summary>Whether a screen is near enough to the rehearsed one, as a whole and round the pointer.</summary>
    public bool IsDue(SKColor[] screen) =>
        Difference(screen, SKRectI.Create(VirtualDisplay.Width, VirtualDisplay.Height)) < 5
        && (Control is Key || Difference(screen, SKRectI.Create(X - 40, Y - 12, 80, 24)) < 14);

    private double Difference(SKColor[] screen, SKRectI area)
    {
        area.Intersect(SKRectI.Create(VirtualDisplay.Width, VirtualDisplay.Height));
        var sum = 0L;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var i = y * VirtualDisplay.Width + area.Left; i < y * VirtualDisplay.Width + area.Right; i++)
                sum += Math.Abs(screen[i].Red - Screen[i].Red) + Math.Abs(screen[i].Blue - Screen[i].Blue);
        }
        return sum / 2.0 / (area.Width * area.Height);
    }
}

/// <summary>Walks the road headless first, so that the real window can be worked from outside with no positions written down.</summary>
internal static class Rehearsal
{
    public static List<Cue> Record(Action<GameDriver> walk)
    {
        // Today's date, since what the lobby shows depends on the day.
        using var game = new GameDriver(new()
        {
            Size = (VirtualDisplay.Width, VirtualDisplay.Height),
            Clock = new(DateTimeOffset.UtcNow),
            OffersStreak = true,
            OffersTutorial = true,
            OffersBulletins = true,
        });
        List<Cue> cues = [];
        game.Pressing += control =>
        {
            game.Wait(0.6);
            using var picture = game.Picture();
            cues.Add(new Cue(control, (int)Mouse.Position.X, VirtualDisplay.Height - (int)Mouse.Position.Y, picture.Pixels));
        };
        walk(game);
        return cues;
    }
}
