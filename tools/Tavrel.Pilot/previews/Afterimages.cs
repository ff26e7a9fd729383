/*
 * Keeps a short trail of the places where a drill's only target has stood and paints it as fading
 * discs over a still. Follow takes the targets of each filmed frame in turn and extends the trail,
 * and Draw then paints it through the camera of that same moment. Positions hands out the same
 * places, so that a frame can also be rated by them.
 */
using SkiaSharp;
using Tavrel.Tasks.Targets;

namespace Tavrel.Pilot;

/// <summary>Where a lone target has lately been. Without these, the stills of all drills with one target would look alike.</summary>
internal sealed class Afterimages
{
    private const int Kept = 5;

    private readonly List<(Vector3 Position, float Size, TargetAlliance Alliance)> places = [];
    /// <summary>
    /// Stays true once set, so a drill that has ever shown two targets at once leaves no trail,
    /// even when one target remains.
    /// </summary>
    private bool hasSeenSeveral;

    public IEnumerable<Vector3> Positions => places.Select(place => place.Position);

    public void Follow(List<Target> targets)
    {
        hasSeenSeveral |= targets.Count > 1;
        // A lone target gets a new place only after moving more than 1.15 times its scale, so
        // discs hardly overlap. An empty list changes nothing.
        if (hasSeenSeveral)
            places.Clear();
        else if (targets is [var lone] && (places is [] || Vector3.Distance(places[^1].Position, lone.Node.Position) > 1.15f * lone.Scale))
            places.Add((lone.Node.Position, lone.Scale, lone.Alliance));

        // One call adds at most one place, so removing one is enough.
        if (places.Count > Kept)
            places.RemoveAt(0);
    }

    /// <summary>Draws in screen pixels. The newest place is the target's own, and is left out.</summary>
    public void Draw(SKCanvas canvas, Camera camera)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 2 };
        // Index 0 is the oldest and faintest: over four discs the fill's alpha climbs from 30 to
        // 75, the outline's from 110 to 215.
        foreach (var (index, (position, size, alliance)) in places.SkipLast(1).Index())
        {
            var center = OnScreen(position);
            var radius = SKPoint.Distance(center, OnScreen(position + camera.Node.Up * size / 2));
            var color = alliance == TargetAlliance.Allied ? new SKColor(0x4D, 0xA3, 0xFF) : PreviewsVerb.FoeColor;
            (paint.IsStroke, paint.Color) = (false, color.WithAlpha((byte)(30 + 15 * index)));
            canvas.DrawCircle(center, radius, paint);
            (paint.IsStroke, paint.Color) = (true, color.WithAlpha((byte)(110 + 35 * index)));
            canvas.DrawCircle(center, radius, paint);
        }

        SKPoint OnScreen(Vector3 point)
        {
            var seen = camera.WorldToViewport(point);
            // The viewport counts y upwards and the canvas downwards, hence the flip.
            return new SKPoint(seen.X * Screen.Width, (1 - seen.Y) * Screen.Height);
        }
    }
}
