/*
 * Paints the event pictures in code and registers each under a sprite path, from which Of loads
 * one by the imageId of an event's settings. Every picture goes through Add, which lays down the
 * wall and its grid before the picture's own callback draws on top. Ball and Sight are the shapes
 * the pictures share.
 */
using Quillbrook.ConfigSystem.Configs;
using SkiaSharp;
using Tavrel.Economy;
using Tavrel.Utilities;
using static Tavrel.Economy.Painting;

namespace Tavrel.UI;

/// <summary>The pictures of the shipped events. They are 200 by 100 units, and the lobby shows only the middle 70 of the height.</summary>
public static class EventArt
{
    private const string EVENTS_IMAGES_PATH = "Events/";
    private const uint White = 0xF2F4F8;

    public static Sprite? Of(GameEventSettings settings) => ResourcesUtility.LoadSprite(EVENTS_IMAGES_PATH + settings.imageId);

    public static void Register()
    {
        Add("QuickDraw", wall: 0x4A2A1E, canvas =>
        {
            (float X, float Y)[] stops = [(34, 64), (72, 34), (108, 66), (154, 44)];
            // Drawn before the balls so that they cover its corners. Their radii grow along the
            // line, 6, 8, 10 and 12, and the sight rings the last one.
            canvas.Stroke(Line(stops), White, 0.7f, 0.35f);
            foreach (var (index, (x, y)) in stops.Index())
                Ball(canvas, x, y, 6 + 2 * index, 0xFFB070, 0xD9480F);
            Sight(canvas, 154, 44, 19);
        });
        Add("HotPursuit", wall: 0x1B3558, canvas =>
        {
            // Stroked twice, wide and faint, then thin and strong, which gives a glowing trail. It
            // ends at (148, 48), where the ball and the sight sit.
            const string Trail = "M10 66C40 18 62 26 82 52S122 80 148 48";
            canvas.Stroke(Trail, 0x4DA3FF, 14, 0.12f);
            canvas.Stroke(Trail, 0x4DA3FF, 1.2f, 0.8f);
            Ball(canvas, 148, 48, 12, 0xA8D3FF, 0x1C6BD0);
            Sight(canvas, 148, 48, 19);
        });
        Add("SharpEye", wall: 0x4A1F38, canvas =>
        {
            foreach (var (x, y) in ((float, float)[])[(28, 38), (46, 68), (62, 28), (142, 70), (156, 32), (176, 58)])
                Ball(canvas, x, y, 3.5f, 0xFFB0C8, 0xD12A5E);
            canvas.Fill(Disc(100, 50, 26), 0xFF5C8A, 0.12f);
            Ball(canvas, 100, 50, 6, 0xFFB0C8, 0xD12A5E);
            // The ticks reach 30 units from the centre, from 20 to 80 in height, and so stay
            // inside the visible band from 15 to 85.
            Sight(canvas, 100, 50, 26);
        });
    }

    private static void Add(string name, uint wall, Action<SKCanvas> paint) =>
        Painting.Register($"Sprites/{EVENTS_IMAGES_PATH}{name}", 1200, 600, 200, canvas =>
        {
            canvas.Shade(Box(0, 0, 200, 100), wall, 0x12161F);
            // One loop draws the lines of both directions; the horizontal ones beyond 100 fall
            // below the picture.
            for (var step = 10; step < 200; step += 10)
                canvas.Stroke($"M{step} 0V100M0 {step}H200", White, 0.2f, 0.08f);
            paint(canvas);
        });

    private static void Ball(SKCanvas canvas, float x, float y, float radius, uint lit, uint shaded)
    {
        // The shadow goes first so that the ball covers most of it. At radius 12 it lies 3 units
        // to the right and 4 down.
        canvas.Fill(Disc(x + radius / 4, y + radius / 3, radius), 0, 0.25f);
        canvas.Shade(Disc(x, y, radius), lit, shaded);
    }

    private static void Sight(SKCanvas canvas, float x, float y, float radius)
    {
        canvas.Stroke(Disc(x, y, radius), White, 1.1f);
        // Each tick crosses the ring, 4 units to either side: at radius 19 it runs from 15 to 23.
        var (inner, outer) = (radius - 4, radius + 4);
        foreach (var (dx, dy) in ((float, float)[])[(1, 0), (-1, 0), (0, 1), (0, -1)])
            canvas.Stroke(Line([(x + dx * inner, y + dy * inner), (x + dx * outer, y + dy * outer)]), White, 1.1f);
    }
}
