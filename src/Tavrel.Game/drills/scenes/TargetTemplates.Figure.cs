/*
 * Builds a jointed figure and moves it by code, without animation files. Figure puts the parts
 * together, gives head and body a collider each, and connects damage, colours and effects to the
 * target. The Animator then calls Pose on every frame with the crouch weight and the agent's
 * speed, and Pose turns the legs, lowers the hips and shrinks the body collider to match. Feet are
 * meant to stay at the height of the root, so the leg measures and the sums in Pose depend on each
 * other.
 */
using Tavrel.Managers;
using Tavrel.Tasks.Targets;
using Tavrel.Tasks.Targets.Movement;

namespace Tavrel.Tasks.Scenery;

// A training dummy 1.8 m tall, which stands on its root, faces along z, and can walk and crouch.
public static partial class TargetTemplates
{
    private const float HipHeight = 0.9f;
    private const float ShoulderHeight = 1.48f;
    /// <summary>
    /// Thigh and shin are equally long, 0.45 each. The crouch in Pose relies on this.
    /// </summary>
    private const float LegSection = HipHeight / 2;
    private const float CrouchDegrees = 58;

    private static readonly Color Joint = new(0.3f, 0.3f, 0.34f);

    /// <summary>
    /// Built on first use and then shared by all figures, as are the other meshes here.
    /// </summary>
    private static Mesh Torso => field ??= new MeshBuilder()
        .Box(new(0, 0.4f, 0), new(0.44f, 0.36f, 0.26f), bevel: 0.07f)
        .Box(new(0, 0.03f, 0), new(0.36f, 0.18f, 0.23f), bevel: 0.06f)
        .Capsule(new(-0.27f, 0.5f, 0), new(-0.29f, 0.02f, 0.04f), 0.06f)
        .Capsule(new(0.27f, 0.5f, 0), new(0.29f, 0.02f, 0.04f), 0.06f)
        .Paint(Joint)
        .Box(new(0, 0.17f, 0), new(0.3f, 0.16f, 0.19f), bevel: 0.04f)
        .Cylinder(new(0, 0.56f, 0), new(0, 0.64f, 0), 0.055f)
        .Build();

    private static Mesh Skull => field ??= new MeshBuilder().Sphere(default, 0.15f).Build();

    private static Mesh Visor => field ??= new MeshBuilder().Box(new(0, 0.02f, 0.1f), new(0.2f, 0.07f, 0.11f), bevel: 0.025f).Build();

    /// <summary>
    /// Hangs down from its own origin, so that turning the node swings it about the hip. The shin
    /// does the same about the knee.
    /// </summary>
    private static Mesh Thigh => field ??= new MeshBuilder().Capsule(new(0, -0.06f, 0), new(0, -LegSection, 0), 0.085f).Build();

    private static Mesh Shin => field ??= new MeshBuilder()
        .Capsule(default, new(0, 0.1f - LegSection, 0), 0.07f)
        .Paint(Joint)
        .Box(new(0, 0.04f - LegSection, 0.04f), new(0.13f, 0.08f, 0.25f), bevel: 0.025f)
        .Build();

    private static Node Figure(Target target)
    {
        // Part adds each renderer here as it is made. The colouring components copy the list, so
        // every part that should change colour must exist before the root is put together.
        List<MeshRenderer> skin = [];
        var body = new CapsuleCollider { Radius = 0.3f, Height = ShoulderHeight, Center = new(0, ShoulderHeight / 2, 0) };
        var head = new SphereCollider { Radius = 0.16f };
        body.Surface = head.Surface = TargetLooks.Surface;
        var visor = new MeshRenderer(Visor, TargetLooks.Visor);
        Node[] legs = [Leg(-0.11f), Leg(0.11f)];
        // Head and health bar hang on the hips and sink with them in a crouch. The body's collider
        // hangs on the root instead, which is why Pose has to resize it.
        var hips = Part("Torso", Torso).At(0, HipHeight, 0).Holding(legs).Holding(
            Part("Head", Skull).At(0, 0.75f, 0).With(head, visor, BodyPart(BodyPartType.Head)).OnLayer(LayersManager.TargetLayer),
            target.hpBarPoint = new Node("HealthBar").At(0, 1.1f, 0));

        var agent = new NavAgent { StoppingDistance = 2.5f };
        var animator = new Animator()
            .OnBool(PostureControls.CrouchParameter, 0.2f)
            .OnFrame(motion => Pose(motion, agent, hips, legs, body));
        var root = Root(target)
            .With(agent, animator, new AnimationPauseController(), new PostureControls { targetAnimator = animator })
            .With(new TargetColoring { renderers = [.. skin] }, new TargetInvulnerability { hitColliders = [head, body] })
            .With(target.allianceColoring = new AllianceColoring { renderers = [new([.. skin], TargetLooks.Friend, TargetLooks.Foe)] })
            .With(out var wounds, new TargetDamageListener())
            .With(new TargetVFX { onKillVFX = TargetLooks.KillEffects(height: 1), inheritScale = true })
            .Holding(
                hips,
                new Node("Body").With(body, BodyPart(BodyPartType.Body)).OnLayer(LayersManager.TargetLayer),
                AimAssist(body, new Bounds(new(0, HipHeight, 0), new(0.6f, 1.8f, 0.6f))));

        target.targetDestructor.damageListener = wounds;
        // The visor is not in the skin list, so alliance colours and tints leave this signal
        // alone.
        wounds.OnLowDamageEvent.Wire(() => visor.Material = TargetLooks.FailingVisor);
        return root;

        TargetBodyPart BodyPart(BodyPartType type) => new() { target = target, bodyPartType = type };

        Node Leg(float x) => Part("Thigh", Thigh).At(x, 0, 0).Holding(Part("Shin", Shin).At(0, -LegSection, 0));

        // Must be used for coloured parts only, since whatever it makes joins the skin.
        Node Part(string name, Mesh mesh)
        {
            skin.Add(new MeshRenderer(mesh, TargetLooks.Foe));
            return new Node(name).With(skin[^1]);
        }
    }

    private static void Pose(Animator motion, NavAgent agent, Node hips, Node[] legs, CapsuleCollider body)
    {
        // A full crouch bends by 58 degrees and lowers the hips by 0.9 * (1 - cos 58°), about
        // 0.42, to 0.48. The body collider shrinks from 1.48 to about 1.06.
        var bend = CrouchDegrees * motion.Weight(PostureControls.CrouchParameter);
        // The swing grows with speed up to 26 degrees at 2 m/s; at 1 m/s it is 13, and a figure at
        // rest has none.
        var stride = 26 * Maths.Clamp01(agent.Velocity.Length() / 2) * MathF.Sin(motion.Clock * 9);
        var drop = HipHeight * (1 - MathF.Cos(bend * Maths.DegToRad));

        hips.At(0, HipHeight - drop, 0);
        // Height and centre change together, so that the capsule keeps its lower end on the root.
        body.Height = ShoulderHeight - drop;
        body.Center = new(0, body.Height / 2, 0);
        foreach (var leg in legs)
        {
            leg.Turned(stride - bend, 0, 0);
            // The thigh goes forward by the bend and the shin back by twice that, which leaves it
            // tilted as far the other way. Both sections then span 0.45 * cos(bend) upwards, just
            // the height left under the hips, and the foot stays below the hip. The child at index
            // 0 is the shin that Leg put there. The stride adds to the knee only while it is
            // positive, so the knee does not bend backwards.
            leg.Children[0].Turned(2 * bend + MathF.Max(stride, 0), 0, 0);
            // The second leg swings against the first.
            stride = -stride;
        }
    }
}
