/*
 * Registers the target models under the asset path from which spawners load them, each as a
 * template with a layout that is given the Target to furnish. Root makes the components common to
 * all and stores them in the target's fields; Solid adds a shape, a collider and damage to it;
 * WithAllianceAndHover and Patrol build on Solid. Sound uses Root alone, so its target has neither
 * mesh nor collider. Because later steps read the fields that Root fills, Root has to come first.
 */
using Tavrel.AimAssist.TargetTracking;
using Tavrel.Audio;
using Tavrel.Managers;
using Tavrel.Tasks.Spawners;
using Tavrel.Tasks.Targets;
using Tavrel.Tasks.Targets.Movement;

namespace Tavrel.Tasks.Scenery;

/// <summary>The targets that a drill file can name as its "model". All are made at scale 1; a ball is then 1 m across.</summary>
public static partial class TargetTemplates
{
    private const string WoundTrigger = "Wound";
    /// <summary>
    /// How far, in metres at scale 1, the aim assist reaches beyond a target's bounds on each side.
    /// </summary>
    private const float AimAssistReach = 0.45f;

    /// <summary>The way of a "RouteTarget" across the wall arena.</summary>
    private static readonly Vector3[] Route =
        [new(0, 5, 10), new(4, 7, 10), new(5.5f, 4, 10), new(2, 2.8f, 10), new(-2, 7.2f, 10), new(-5.5f, 6, 10), new(-4, 3, 10)];

    public static void Register()
    {
        // The name is what drill files refer to, so changing it breaks the drills that use it.
        Add("SphereTarget", target => Solid(target, Mesh.Sphere, new SphereCollider()).WithAllianceAndHover(target));
        Add("PlainSphere", target => Solid(target, Mesh.Sphere, new SphereCollider()));
        Add("CapsuleTarget", target => Solid(target, Mesh.Capsule, new CapsuleCollider()).WithAllianceAndHover(target));
        Add("Figure", Figure);
        Add("SoundTarget", Sound);
        Add("RouteTarget", target => Patrol(target, speed: 2.5f));
        Add("BriskRouteTarget", target => Patrol(target, speed: 3.2f));
        Add("FastRouteTarget", target => Patrol(target, speed: 4));
    }

    private static void Add(string model, Func<Target, Node> layout) =>
        Assets.Register(SpawnExtensions.TARGET_PREFABS_PATH + model, new Template<Target>(layout) { Name = model });

    /// <summary>
    /// The out arguments both add a component and put it in the target's field, so targetDestructor
    /// can be used as soon as this returns.
    /// </summary>
    private static Node Root(Target target) => new Node()
        .With(out target.targetDestructor)
        .With(out target.lifetimeManager)
        .With(out target.scaler)
        .With(new TargetDestructionSfx());

    /// <summary>One shape with one collider, on the root, which flinches when it is wounded.</summary>
    private static Node Solid(Target target, Mesh mesh, Collider collider)
    {
        collider.Surface = TargetLooks.Surface;
        var model = new Node("Model").With(out var renderer, new MeshRenderer(mesh, TargetLooks.Foe));
        // The sine takes the scale from 1 down to 0.92 at t = 0.5 and back to 1. The model is
        // scaled and not the root, so the collider and the size given to the target stay as they
        // are while it flinches.
        var animator = new Animator().OnTrigger(WoundTrigger, 0.12f, t => model.Scaled(1 - 0.08f * MathF.Sin(t * MathF.PI)));
        var root = Root(target)
            .With(collider, animator, new TargetColoring { renderers = [renderer] })
            .With(new TargetInvulnerability { hitColliders = [collider] })
            .With(out var wounds, new TargetDamageListener())
            .With(new TargetVFX { onKillVFX = TargetLooks.KillEffects(height: 0), inheritScale = true })
            .OnLayer(LayersManager.TargetLayer)
            .Holding(
                model,
                AimAssist(collider, mesh.Bounds),
                target.hpBarPoint = new Node("HealthBar").At(0, mesh.Bounds.Max.Y + 0.25f, 0));

        // Connects the listener made above to the destructor made in Root, and then lets each
        // wound set off the flinch.
        target.targetDestructor.damageListener = wounds;
        wounds.OnDamageEvent.Wire(() => animator.SetTrigger(WoundTrigger));
        return root;
    }

    // The highlight is a sheen over the model, so that it cannot undo an alliance colour or a tint.
    private static Node WithAllianceAndHover(this Node root, Target target)
    {
        // Has to be looked up before the sheen is added, as that is a MeshRenderer below the root
        // too.
        var model = root.GetInChildren<MeshRenderer>()!;
        var sheen = new MeshRenderer(model.Mesh, TargetLooks.NoSheen) { CastsShadows = false };
        // As a child of the model the sheen flinches along with it. The extra 1 % keeps its
        // surface just outside the model's, where the two would otherwise coincide and flicker.
        model.Node.Holding(new Node("Sheen").With(sheen).Scaled(1.01f));
        return root
            .With(target.allianceColoring = new AllianceColoring { renderers = [new([model], TargetLooks.Friend, TargetLooks.Foe)] })
            .With(new HoverColoring { targetRenderer = sheen, hoverMaterial = TargetLooks.Sheen, defaultMaterial = TargetLooks.NoSheen });
    }

    private static Node Patrol(Target target, float speed)
    {
        // Starts inactive and is handed to the movement as the object that shows the next
        // waypoint.
        var marker = new Node("Marker").With(new MeshRenderer(TargetLooks.Marker, TargetLooks.MarkerPaint) { CastsShadows = false });
        // The waypoints are not made children of the target here, and their positions are
        // coordinates in the wall arena, 10 m ahead of the player. Another arena would need a
        // route of its own.
        return Solid(target, Mesh.Sphere, new SphereCollider())
            .WithAllianceAndHover(target)
            .Holding(marker.Inactive())
            .With(new WaypointPatternMovement
            {
                useConstantSpeed = true,
                speed = speed,
                useReverseCycling = true,
                patternWaypoints = [.. Route.Select(point => new Node("Waypoint").At(point))],
                showNextWaypoint = true,
                nextWayPointObject = marker,
            });
    }

    /// <summary>
    /// The destructor is passed on so that the controller can stop the cue when the target is
    /// destroyed.
    /// </summary>
    private static Node Sound(Target target) => Root(target)
        .With(out var source, new AudioSource { IsPositional = true })
        .With(new TargetSfxController { source = source, sounds = [TargetLooks.Cue], targetDestructor = target.targetDestructor });

    private static Node AimAssist(Collider body, Bounds bounds)
    {
        // A ball with extents of 0.5 gets a radius of 0.95 and a height of 1.9, which is again a
        // ball; the figure gets 0.75 and 2.7. As a trigger it reports contact without blocking
        // anything.
        var reach = new CapsuleCollider
        {
            Radius = bounds.Extents.X + AimAssistReach,
            Height = 2 * (bounds.Extents.Y + AimAssistReach),
            IsTrigger = true,
        };
        // A node of its own lets the reach have another layer than the target, and its place at
        // the centre of the bounds makes it the point to aim at.
        var node = new Node("AimAssist").At(bounds.Center).OnLayer(LayersManager.AimAssistLayer);
        return node.With(reach, new AimAssistTargetCollider { outerCollider = reach, innerCollider = body, targetCenter = node });
    }
}
