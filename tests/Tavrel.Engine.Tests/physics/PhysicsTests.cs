/*
 * Checks the engine's collision queries, its capsule mover and its navigation agent. The random
 * tests build one collider together with an independent distance test, ask the engine for a hit,
 * then walk along the path in small steps to see whether the two agree. The other tests use fixed
 * scenes whose results can be worked out by hand. Random cases share one engine, so each must
 * destroy its collider before the next begins.
 */
using CsCheck;

namespace Tavrel.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    /// <summary>
    /// A walk over the full range takes about 1200 samples.
    /// </summary>
    private const float Range = 12, StepLength = 0.01f;
    private readonly EngineRun engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Rays_agree_with_walking_along_them() => ForRandomCases(random =>
    {
        var (collider, holds) = RandomCollider(random);
        var origin = RandomDirection(random) * 6;
        // Starts 6 from the centre and aims at a point 1.5 from it, so that both hits and misses
        // occur, depending on the solid's size.
        var ray = new Ray(origin, RandomDirection(random) * 1.5f - origin);

        var found = Physics.Raycast(ray, out var hit, Range);

        AssertAgrees(found ? hit.Distance : null, (distance, margin) => holds(ray.PointAt(distance), margin));
        // Proves that the normal points outwards: a little behind the hit is inside the solid, a
        // little in front is outside.
        if (found)
            Assert.True(holds(hit.Point - hit.Normal * 0.005f, 0.001f) && !holds(hit.Point + hit.Normal * 0.01f, 0));
        // Destroyed at once rather than at the end of a frame, because no step separates the cases
        // and the next query would still meet it.
        collider.Node.DestroyNow();
    });

    [Fact]
    public void Sweeps_of_spheres_and_capsules_agree_with_walking_along_them() => ForRandomCases(random =>
    {
        var (collider, holds) = RandomCollider(random);
        var (origin, radius) = (RandomDirection(random) * 7, 0.1f + random.NextSingle() * 0.5f);
        // Next(2) gives 0 or 1, so about half the capsules have no length and are spheres.
        var (path, half) = (new Ray(origin, RandomDirection(random) * 2 - origin), RandomDirection(random) * random.Next(2));

        var found = Physics.Cast(Shape.Capsule(origin - half, origin + half, radius), path.Direction, out var hit, Range);

        // Stands in for the capsule with 41 spheres along its axis, 0.05 apart when half has
        // length 1. A point of the axis within radius of the solid means contact.
        AssertAgrees(found ? hit.Distance : null, (distance, margin) =>
            Enumerable.Range(-20, 41).Any(i => holds(path.PointAt(distance) + half * i / 20, radius + margin)));
        collider.Node.DestroyNow();
    });

    [Fact]
    public void Closest_points_overlaps_and_box_sweeps_agree_with_sampling() => ForRandomCases(random =>
    {
        var (collider, holds) = RandomCollider(random);
        var point = RandomDirection(random) * random.NextSingle() * 4;
        var distance = Vector3.Distance(point, collider.ClosestPoint(point));
        // The closest point must belong to the solid, and unless the two nearly coincide, nothing
        // of the solid may be nearer than it. The 0.005 absorbs rounding.
        Assert.True(holds(collider.ClosestPoint(point), 0.001f) && (distance < 0.01f || !holds(point, distance - 0.005f)));
        // Room for two results, so a collider reported twice would show as 2.
        Assert.Equal(distance <= 0.7f ? 1 : 0, Physics.Overlap(Shape.Sphere(point, 0.7f), new Collider[2]));

        // A flat box, as aim assist sweeps it, always meets a solid that lies on its axis.
        var start = RandomDirection(random) * 7;
        var (direction, facing) = (-start.Normalized(), Rotations.Look(-start));
        Assert.True(Physics.Cast(Shape.Box(start, new(0.5f, 0.5f, 0), facing), direction, out var hit, Range));
        // Samples the flat 1 by 1 box with a grid of 26 by 26 points, 0.04 apart: i = 0 is the
        // corner at -0.5, -0.5 and i = 675 the one at 0.5, 0.5. That is costly, so only the last
        // 0.3 before the hit is walked.
        AssertAgrees(hit.Distance, (along, margin) => Enumerable.Range(0, 26 * 26).Any(i =>
            holds(start + direction * along + facing.Rotate(new(i % 26 / 25f - 0.5f, i / 26 / 25f - 0.5f, 0)), margin)),
            hit.Distance - 0.3f);
        collider.Node.DestroyNow();
    });

    [Fact]
    public void Queries_respect_layers_triggers_switches_and_poses_set_a_moment_ago()
    {
        var near = new Node().At(0, 0, 2).OnLayer(5).Spawn().Add<SphereCollider>();
        var trigger = new Node().At(0, 0, 4).Spawn().Add(new BoxCollider { IsTrigger = true });
        var far = new Node().At(0, 0, 6).Spawn().Add<CapsuleCollider>();
        Collider? First(int mask = Layers.All, bool triggers = false) =>
            Physics.Raycast(new(default, Vector3.UnitZ), out var hit, 10, mask, triggers) ? hit.Collider : null;

        // The near sphere is alone on layer 5, so masking that layer out uncovers what lies behind
        // it. The trigger is passed over until asked for.
        Assert.Equal([near, far, trigger], [First(), First(~Layers.Mask(5)), First(~Layers.Mask(5), triggers: true)]);
        Assert.True(Physics.Cast(Shape.Capsule(default, Vector3.UnitY, 0.1f), Vector3.UnitZ, out var past, 10, ignore: near));
        Assert.Equal(far, past.Collider);
        var hits = new RayHit[2];
        Assert.Equal(2, Physics.CastAll(Shape.Sphere(near.Node.Position, 0.1f), Vector3.UnitZ, hits, 10, triggers: true));
        // The sphere starts inside the near collider, hence 0. Its front is then at z = 2.1 and
        // the box's face at 3.5, hence 1.4. The far capsule finds no room in the array of two.
        Assert.Equal([(near, 0), (trigger, 1.4f)], hits.Select(hit => (hit.Collider, MathF.Round(hit.Distance, 3))));

        // No step runs between these changes and the queries, so a query must pick up new poses by
        // itself. At x = 1 the sphere misses the ray, and scaling it by 3 brings it back across.
        near.Node.Position += Vector3.UnitX;
        far.Enabled = false;
        Assert.Null(First());
        near.Node.LocalScale = new(3);
        Assert.Equal(near, First());
    }

    [Fact]
    public void A_mover_lands_slides_along_a_wall_stops_in_a_corner_and_reports_a_trigger()
    {
        // The floor's top is at y = 0, and the walls' inner faces are at z = 3 and x = 8.
        Box(new(0, -0.5f, 0), new(30, 1, 30));
        Box(new(0, 2, 3.5f), new(30, 4, 1));
        Box(new(8.5f, 2, 0), new(1, 4, 30));
        var gate = Box(new(5, 1, 2.5f), Vector3.One);
        gate.IsTrigger = true;
        var listener = gate.Node.Add<Gate>();
        var mover = new Node().At(0, 1, 0).Spawn().Add(new CapsuleMover { Center = Vector3.UnitY });

        // 200 moves of 0.06 ask for 12 units along x and z, more than the walls allow. The mover
        // meets the z wall first, slides along it through the gate, which spans x 4.5 to 5.5, and
        // stops in the corner.
        for (var frame = 0; frame < 200; frame++)
        {
            engine.Step();
            mover.Move(new(0.06f, -0.05f, 0.06f));
        }

        // The mover rests 0.52 from either wall face and 0.02 above the floor.
        Assert.True(Vector3.Distance(new(7.48f, 0.02f, 2.48f), mover.Node.Position) < 0.02f, $"{mover.Node.Position}");
        Assert.True(mover.IsGrounded);
        Assert.Equal("in out ", listener.Heard);

        static BoxCollider Box(Vector3 at, Vector3 size) => new Node().At(at).Spawn().Add(new BoxCollider { Size = size });
    }

    [Fact]
    public void An_agent_walks_to_the_nearest_point_of_the_floor()
    {
        // The floor reaches 5 from its centre, so a destination at x = 50 becomes (5, 0, 0). 100
        // steps of 0.01 seconds at speed 2 cover at most 2 units.
        new Node().Spawn().Add(new NavFloor { Size = new(10) });
        var agent = new Node().Spawn().Add(new NavAgent { Speed = 2 });
        agent.SetDestination(new(50, 3, 0));

        engine.Step(100);
        Assert.InRange(agent.Node.Position.X, 1.8f, 2);
        engine.Step(300);

        Assert.InRange(Vector3.Distance(agent.Node.Position, new(5, 0, 0)), 0, agent.StoppingDistance);
    }

    /// <summary>
    /// Each case is rebuilt from one seed, so a reported failure can be repeated. One thread only,
    /// since the cases share the same scene.
    /// </summary>
    private static void ForRandomCases(Action<Random> check) => Gen.Int.Sample(seed => check(new Random(seed)), iter: 150, threads: 1);

    /// <summary>The first touch must be a touch, and nothing before it may be clearly inside.</summary>
    private static void AssertAgrees(float? first, Func<float, float, bool> touchesWithMargin, float from = 0)
    {
        // The margins differ on purpose: a touch may be 0.04 off, which covers the gaps between
        // samples, while an earlier point counts as a missed hit only when it lies more than 0.002
        // inside. With no hit, the whole range must be clear.
        if (first is { } distance)
            Assert.True(touchesWithMargin(distance, 0.04f), $"Nothing is at {distance}.");
        for (var along = from; along < (first ?? Range); along += StepLength)
            Assert.False(touchesWithMargin(along, -0.002f), $"Something is at {along}, before {first}.");
    }

    private static Vector3 RandomDirection(Random random) =>
        new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f).Normalized();

    /// <summary>
    /// A collider at the origin, and a test of whether a point is within a margin of it that shares no code with the engine's.
    /// </summary>
    private static (Collider, Func<Vector3, float, bool>) RandomCollider(Random random)
    {
        var node = new Node().Turned(random.Next(360), random.Next(360), random.Next(360)).Spawn();
        // Between 0.2 and 1.4 per axis. These are half extents for the box; X is the radius of the
        // sphere and the capsule, and Y half the capsule's straight part, so its height is 2 * (X
        // + Y).
        var size = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 1.2f + new Vector3(0.2f);
        // The node stands at the origin unscaled, so undoing its rotation is enough to reach local
        // space.
        var toLocal = Quaternion.Conjugate(node.Rotation);
        (Collider Collider, Func<Vector3, float> SignedDistance) solid = random.Next(3) switch
        {
            0 => (new SphereCollider { Radius = size.X }, p => p.Length() - size.X),
            1 => (new CapsuleCollider { Radius = size.X, Height = 2 * (size.X + size.Y) },
                p => (p with { Y = MathF.Max(0, MathF.Abs(p.Y) - size.Y) }).Length() - size.X),
            _ => (new BoxCollider { Size = size * 2 },
                p => (Vector3.Abs(p) - size) is var q && MathF.Max(q.X, MathF.Max(q.Y, q.Z)) is < 0 and var depth
                    ? depth
                    : Vector3.Max(q, default).Length()),
        };
        // The distance is negative inside. For a box of half extents 1, the point (2, 0, 0) gives
        // 1 and (0.5, 0, 0) gives -0.5, so a negative margin asks for a point that deep inside.
        return (node.Add(solid.Collider), (point, margin) => solid.SignedDistance(Vector3.Transform(point, toLocal)) <= margin);
    }

    /// <summary>
    /// Keeps both events in one string, so a wrong order or a repeated event shows.
    /// </summary>
    private sealed class Gate : Component, ITriggerListener
    {
        public string Heard { get; private set; } = "";

        public void OnTriggerEnter(Collider other) => Heard += "in ";

        public void OnTriggerExit(Collider other) => Heard += "out ";
    }
}
