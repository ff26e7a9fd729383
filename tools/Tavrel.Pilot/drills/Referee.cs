/*
 * Checks the targets of a running drill against the walls and the player's eye, and throws at the
 * first unfair one. DrillVisit makes a new one for each run and hands Watch to the bot; Watch
 * times the lull between foes and passes each collider to CheckPlace.
 */
using Tavrel.Managers;
using Tavrel.Tasks.Targets;

namespace Tavrel.Pilot;

/// <summary>Watches a run for what would be unfair to a player: a target in a wall or out of reach, or a long wait for nothing.</summary>
internal sealed class Referee(GameDriver game)
{
    private const double LongestLull = 8;
    private const float SteepestPitch = 75;

    // A figure's feet touch the floor.
    private const float Graze = 0.05f;
    private const int Walls = 1 << LayersManager.WallLayer;

    private readonly Drill drill = game.Drill;
    private readonly Node eye = game.Player.currentCamera.Node;
    /// <summary>
    /// One slot is enough, since only whether anything overlaps matters.
    /// </summary>
    private readonly Collider[] touched = new Collider[1];
    private double lastFoeAt = Time.Now;
    private double nextLookAt;

    public void Watch()
    {
        if (Time.Now < nextLookAt || drill.Targets is not { } targets)
            return;
        // At most ten looks a second, however often it is called.
        nextLookAt = Time.Now + 0.1;

        foreach (var target in targets.Where(target => target.Node.ActiveSelf))
        {
            if (target.Alliance == TargetAlliance.Hostile)
                lastFoeAt = Time.Now;
            foreach (var collider in target.Node.Get<TargetInvulnerability>()?.hitColliders ?? [])
                CheckPlace(collider.Shape);
        }

        if (Time.Now - lastFoeAt > LongestLull)
            throw new PilotException($"There has been no foe for {LongestLull} s.");
    }

    private void CheckPlace(in Shape shape)
    {
        if (Physics.Overlap(shape with { Radius = MathF.Max(shape.Radius - Graze, 0) }, touched, Walls) > 0)
            throw new PilotException($"A target at {shape.Center:F1} is in a wall.");

        var way = shape.Center - eye.Position;
        // The height of a unit vector is the sine of its pitch, so 75 degrees up or down is about
        // 0.966.
        var isSteep = MathF.Abs(way.Normalized().Y) > MathF.Sin(float.DegreesToRadians(SteepestPitch));
        // Steepness counts only beyond 2 units. The ray stops at the target, so walls behind it do
        // not matter.
        if ((isSteep && way.Length() > 2) || Physics.Raycast(new Ray(eye.Position, way.Normalized()), out _, way.Length(), Walls))
            throw new PilotException($"A target at {shape.Center:F1} is out of reach.");
    }
}
