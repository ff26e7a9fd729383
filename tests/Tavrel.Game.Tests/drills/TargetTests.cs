/*
 * Checks how single targets are destroyed, sized and moved, using a TargetRange without a spawner.
 * Each test adjusts the settings from Ball, spawns from them, and then sends events or plays
 * frames of 0.05 seconds. Range.Ends tells how targets went and in which order, while the movement
 * tests sample positions after each frame and judge the extremes or the sequence. The expected
 * numbers follow from speed or scale multiplied by the time played, so changing the frame length
 * or a duration shifts them.
 */
using Tavrel.Tasks.Targets;
using Tavrel.Tasks.Targets.Configs;
using Tavrel.Tasks.Targets.Movement;
using Tavrel.Weapons;
using static Tavrel.Tasks.Targets.TargetDestructionMethod;
using static Tavrel.Tests.Drills.TargetRange;

namespace Tavrel.Tests.Drills;

public sealed class TargetTests : IDisposable
{
    private readonly TargetRange range = new();

    public void Dispose() => range.Dispose();

    [Fact]
    public void Each_method_answers_its_own_event_and_a_target_goes_only_once()
    {
        var friend = Ball();
        friend.alliance = TargetAlliance.Allied;
        var struck = range.Spawn(friend);
        var tracked = range.Spawn(Ball(10, Follow));
        range.Spawn(Ball(1, AnyHit, FriendlyFire));
        range.Spawn(Ball(1, FriendlyFire));
        range.Spawn(Ball(1, Miss, Fire));
        range.Spawn(Ball(1, Fire));

        // One shot at an allied target ends three: the struck one by Hit, the third by AnyHit and
        // the fourth by FriendlyFire. The third also lists FriendlyFire but is recorded once, just
        // as the fifth goes by Miss and does not answer the later Fire.
        range.Shoot(struck);
        range.Events.Invoke(new MissEvent());
        range.Events.Invoke(new WeaponShotEvent(new()));
        range.Events.Invoke(new TargetAimedEvent(tracked.Node, 0.1f));

        Assert.Equal([Hit, AnyHit, FriendlyFire, Miss, Fire], range.Ends);
        // Aiming for 0.1 seconds at a followDamage of 50 costs 5 of the 10 health.
        Assert.Equal(5, tracked.Health);
    }

    [Fact]
    public void A_figure_takes_damage_by_the_part_that_a_ray_strikes()
    {
        var settings = Ball(100);
        settings.model = "Figure";
        settings.bodyPartDamageMultipliers = new() { multipliers = [new() { type = BodyPartType.Head, value = 4 }] };
        var figure = range.Spawn(settings, new(0, 0, 5));

        // The ray at 1.65 meets the head, for 10 × 4 = 40 damage; the one at 1 meets a part with
        // no multiplier listed, for 10. Together they take 100 down to 50.
        foreach (var height in new[] { 1.65f, 1f })
        {
            Assert.True(Physics.Raycast(new Ray(new(0, height, 0), Vector3.UnitZ), out var hit));
            range.Shoot(hit.Collider, 10);
        }

        Assert.Equal(50, figure.Health);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_target_shot_in_the_frame_in_which_it_expires_goes_once(bool isShotFirst)
    {
        var target = range.Spawn(Ball());

        if (isShotFirst)
            range.Shoot(target);
        target.targetDestructor.Expire();
        range.Shoot(target);

        Assert.Equal([isShotFirst ? Hit : Lifetime], range.Ends);
        // IsAlive turns false through the shot but stays true after expiry, so it cannot tell
        // whether a target has already gone.
        Assert.Equal(!isShotFirst, target.IsAlive);
    }

    [Fact]
    public void Lifetime_and_growth_stand_still_in_a_pause()
    {
        var settings = Ball();
        settings.lifetimeSettings.lifetimeDuration = 2;
        settings.sizeSettings = new() { targetSize = TargetSize.ScaleUp, minScale = 0.5f, maxScale = 1.5f, scaleDuration = 2 };
        var target = range.Spawn(settings);

        range.Play(1);
        range.Pause(3);
        Assert.Equal(1, target.Scale, tolerance: 0.05f);
        // This figure includes the pause, 1 + 3 seconds, whereas expiry counts played time: the
        // target outlasts 1.9 seconds and is gone by 2.15.
        Assert.Equal(4, target.LifetimeDuration, tolerance: 0.01f);

        range.Play(0.9);
        Assert.Empty(range.Ends);
        range.Play(0.25);
        Assert.Equal([Lifetime], range.Ends);
    }

    [Fact]
    public void A_shrinking_target_expires_at_its_threshold()
    {
        var settings = Ball();
        settings.lifetimeSettings = new() { lifetimeConditions = [TargetLifetimeCondition.ConditionSize], lifetimeScale = 0.3f };
        settings.sizeSettings = new() { targetSize = TargetSize.ScaleDown, minScale = 0.1f, maxScale = 0.5f, scaleDuration = 2 };
        range.Spawn(settings);

        // Shrinking from 0.5 to 0.1 in 2 seconds loses 0.2 a second, so the size is about 0.32 now
        // and passes the threshold of 0.3 at 1 second, within the next 0.25.
        range.Play(0.9);
        Assert.Empty(range.Ends);
        range.Play(0.25);
        Assert.Equal([Lifetime], range.Ends);
    }

    [Theory]
    [InlineData(TargetSize.Random, 0.6f, 0, 0.8f, 1, 1)] // without a largest size, the template's stays
    [InlineData(TargetSize.ScaleUp, 0.5f, 1.5f, 0.8f, 0, 1.5f)] // no time to grow: grown at once
    [InlineData(TargetSize.ScaleLoop, 0.5f, 1.5f, 0.8f, 0, 0.8f)] // no time to pulse: its resting size
    [InlineData(TargetSize.ScaleLoop, 0.5f, 1.5f, 1.5f, 2, 1.48f)] // resting at the top, it first shrinks
    public void A_size_after_a_fifth_of_a_second(TargetSize kind, float min, float max, float rest, float duration, float expected)
    {
        var settings = Ball();
        settings.sizeSettings = new() { targetSize = kind, minScale = min, maxScale = max, defaultScale = rest, scaleDuration = duration };
        var target = range.Spawn(settings);

        range.Play(0.2);

        // The tolerance is tight enough to tell the curve of the pulse: an even shrink from 1.5 to
        // 0.5 over 2 seconds would stand at 1.4 by now, not 1.48.
        Assert.Equal(expected, target.Scale, tolerance: 0.015f);
    }

    [Fact]
    public void Targets_that_share_a_movement_each_keep_to_their_own_box()
    {
        var settings = Ball();
        settings.movementSettings = new()
        {
            randomDirectional = [new() { speed = 3, directionChangeInterval = 0, xDirection = new() { enabled = true } }],
        };
        List<Target> targets = [];
        var reach = 0f;

        for (var frame = 0; frame < 200; frame++)
        {
            // Staggered spawns from one settings object put the targets at different points of
            // their travel, so movement state kept in the shared settings would push some of them
            // out of bounds.
            if (frame % 7 == 0)
                targets.Add(range.Spawn(settings));
            range.Play();
            // All targets start at the origin, so the distance from it is how far each has
            // strayed. The lower bound below proves that they do move.
            reach = Math.Max(reach, targets.Max(target => target.Node.Position.Length()));
        }

        Assert.InRange(reach, 0.8f, 1.001f);
    }

    [Fact]
    public void An_orbit_keeps_its_distance_and_turns_back_at_both_limits()
    {
        var settings = Ball();
        settings.movementSettings = new()
        {
            randomOrbital = [new() { rotationChangeInterval = 0, rotationChangeDuration = 0.2f, defaultRotationSpeed = 60 }],
        };
        var target = range.Spawn(settings, new(0, 0, 8)).Node;
        List<float> angles = [];

        for (var frame = 0; frame < 200; frame++)
        {
            range.Play();
            angles.Add(Vector3.UnitZ.SignedAngleTo(target.Position, Vector3.UnitY));
        }

        // At 60 degrees a second, a turn of 0.2 seconds can carry the target at most 12 degrees
        // further, so the peaks may lie somewhat beyond 45.
        Assert.InRange(angles.Max(), 45, 56);
        Assert.InRange(angles.Min(), -56, -45);
        Assert.Equal(8, target.Position.Length(), tolerance: 0.01f);
    }

    [Fact]
    public void A_route_is_walked_to_its_end_and_back_with_the_marker_on_the_next_corner()
    {
        var settings = Ball();
        settings.model = "FastRouteTarget";
        var route = range.Spawn(settings, new(0, 5, 10)).Node.Require<WaypointPatternMovement>();
        List<int> corners = [];

        for (var frame = 0; frame < 320; frame++)
        {
            range.Play();
            var marked = route.nextWayPointObject!.Position;
            // The marker is matched to a corner by position. If it stood on none, FindIndex would
            // give -1, which would enter the list and fail the comparison.
            var next = route.patternWaypoints.FindIndex(point => Vector3.Distance(point.Position, marked) < 0.01f);
            if (corners is [] || corners[^1] != next)
                corners.Add(next);
        }

        // The walk may go on past the second visit to corner 1, so the later corners are left out.
        Assert.Equal([1, 2, 3, 4, 5, 6, 5, 4, 3, 2, 1, 0, 1], corners.Take(13));
    }

    [Fact]
    public void A_target_that_comes_and_goes_keeps_to_its_band_and_to_its_locked_height()
    {
        var settings = Ball();
        settings.movementSettings = new()
        {
            relativeToPlayer = new() { speed = 4, directionChangeInterval = 3, directionChangeDuration = 0.2f, minDistanceToPlayer = 5 },
            axisLock = [new() { lockAxis = TargetAxis.Y, downLimit = -1, upLimit = -1, lockChangeSpeed = 2 }],
        };
        var target = range.Spawn(settings, new(0, 1, 8)).Node;
        List<float> distances = [];

        for (var frame = 0; frame < 160; frame++)
        {
            range.Play();
            distances.Add(target.Position.Length());
        }

        Assert.InRange(distances.Max(), 9.7f, 10);
        Assert.InRange(distances.Min(), 5, 5.3f);
        // The lock limits count from the spawn height: 1 - 1 = 0, and the height has settled there
        // by the end.
        Assert.Equal(0, target.Position.Y, tolerance: 0.001f);
    }

    [Fact]
    public void A_horde_walks_up_to_the_player_and_waits_out_a_pause()
    {
        new Node().With(new NavFloor { Size = new(30) }).Spawn();
        var settings = Ball();
        settings.model = "Figure";
        settings.movementSettings = new() { makiwaraMovement = new() { speed = 3 } };
        var figure = range.Spawn(settings, new(0, 0, 12)).Node;

        range.Play(1);
        var before = figure.Position.Z;
        range.Pause(2);
        // At speed 3, two unpaused seconds would bring the figure about 6 closer, far beyond the
        // tolerance, which leaves room for a small drift.
        Assert.Equal(before, figure.Position.Z, tolerance: 0.2f);

        // Five seconds allow 15 units, more than the distance left, so the range below shows where
        // the figure stops of its own accord.
        range.Play(5);
        Assert.InRange(figure.Position.Z, 1.5f, 2.6f);
    }
}
