/*
 * Puts together the tutorial range in code and registers it under a name. Build creates the
 * player, the overlay and the targets first, then a controller that refers to them, and lastly the
 * list of nodes that make up the scene. Some of the controller's fields are filled only while that
 * list is evaluated, through out arguments. The remaining methods make single pieces, such as
 * targets, the walking goal, the floor lines and the greeting figure.
 */
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Tasks.Scenery;
using Tavrel.Tasks.Spawners;
using Tavrel.Tasks.Targets;
using Tavrel.UI;

namespace Tavrel.Tutorial;

/// <summary>The range in which a new player learns the controls. The player walks along z, from the start to the marker.</summary>
public static class TutorialScene
{
    public const string Name = "TutorialScene";

    /// <summary>
    /// Radius of the ring and disc on the floor; the trigger is made smaller in proportion.
    /// </summary>
    private const float MarkerRadius = 1;

    private static readonly Vector3 Start = new(0, 0, -9);
    /// <summary>
    /// Seven units ahead of the start, and two short of the firing line that FloorLines draws at z
    /// = 0.
    /// </summary>
    private static readonly Vector3 Marker = new(0, 0, -2);

    // The first stands well to the right, so that the player has to turn to it; the others lead back to the middle.
    private static readonly (Vector3 From, Vector3 Way)[] TrackingWays =
    [
        (new(8, 2, 2), new(-1.5f, 0, 2)),
        (new(5, 2.2f, 5), new(-3, 0, 1)),
        (new(1, 1.4f, 6), new(0, 2.4f, 0)),
        (new(-1, 2, 6), new(-4, 0, 0)),
        (new(-3, 3.4f, 6), new(4.5f, -1.8f, 0)),
    ];

    /// <summary>
    /// All stand at z = 8, where FloorLines draws a line; a change of distance has to be made in
    /// both places.
    /// </summary>
    private static readonly Vector3[] NearPlaces =
        [new(-2.5f, 2.6f, 8), new(2.5f, 1.6f, 8), new(0.5f, 3.6f, 8), new(-4, 1.4f, 8), new(4, 3, 8), new(-1, 2, 8)];

    /// <summary>
    /// These stand at z = 13.5, which is also the last line on the floor.
    /// </summary>
    private static readonly Vector3[] FarPlaces = [new(0, 2.6f, 13.5f), new(3, 3.6f, 13.5f), new(-3, 2, 13.5f)];

    /// <summary>
    /// Hands over the method itself and not its result, so registering builds nothing yet.
    /// </summary>
    public static void Register() => Scenes.Register(Name, Build);

    private static IEnumerable<Node> Build()
    {
        // The player and overlay come first, because the targets need the overlay's health bar
        // holder and the controller needs both.
        var (layers, player, overlay) = (new LayersManager(), Player.Template.Build(), TutorialUI.Template.Build());
        // The balls shrink as the exercise goes on: 1.2 for the first, 1 for the near ones and 0.7
        // for the far ones.
        var spawner = new TutorialTargetSpawner
        {
            TrackingTargets = [.. TrackingWays.Select(way => Trackable(way.From, way.Way, overlay.healthBars))],
            FirstTarget = Ball(new(0, 2, 7), size: 1.2f),
            SecondTargets = [.. NearPlaces.Select(place => Ball(place, size: 1))],
            ThirdTargets = [.. FarPlaces.Select(place => Ball(place, size: 0.7f))],
        };
        // Created before the scene list, since the list writes to its fields and passes its
        // FinishTutorial to the skip prompt.
        var controller = new TutorialController
        {
            tutorialData = ScreenDataAssets.FTUE,
            playerPosition = Start,
            hoverAngle = 15,
            tutorialUI = overlay,
            tutorialTooltip = overlay.tooltip,
            targetSpawner = spawner,
            controlledPlayer = player,
            camera = player.currentCamera.Node,
            mainScene = SceneData.Create(LobbyScene.Name),
        };
        // The elements are evaluated from top to bottom, so the listener, the static player and
        // the move marker are set on the controller before the last entry attaches it to a node.
        // Keep that entry last.
        return
        [
            Arenas.Yard().Holding(FloorLines()),
            new Node("Layers").With(layers, new CreationDependencyRegistrator { component = layers }),
            Instructor(out controller.mainCameraAudioListener).As(out controller.staticPlayer),
            player.Node.At(Start),
            WalkingGoal().With(out controller.moveMarker),
            overlay.Node,
            SkipTutorialPrompt.Create(controller.FinishTutorial),
            new Node("Targets").Holding(
            [
                .. spawner.TrackingTargets.Select(target => target.Node),
                .. spawner.SecondTargets.Concat(spawner.ThirdTargets).Append(spawner.FirstTarget).Select(target => target.Node),
            ]),
            new Node("Tutorial").With(spawner, controller),
        ];
    }

    /// <summary>
    /// Builds a fresh sphere target from the shared template, then places and scales it. Its health
    /// and rules are set later, by the spawner.
    /// </summary>
    private static Target Ball(Vector3 place, float size)
    {
        var target = Assets.Require<ITemplate<Target>>(SpawnExtensions.TARGET_PREFABS_PATH + "SphereTarget").Build();
        target.Node.At(place).Scaled(size);
        return target;
    }

    /// <summary>
    /// Joins a ball, its sparks and its health bar into a target that can be tracked. The way is an
    /// offset and not a destination: from (8, 2, 2) with (-1.5, 0, 2) the target glides to (6.5, 2,
    /// 4). The bar is placed in the overlay and not under the target, so the component has to show
    /// and hide it itself.
    /// </summary>
    private static TutorialTrackableTarget Trackable(Vector3 from, Vector3 way, Node healthBars)
    {
        var target = Ball(from, size: 1.3f);
        var sparks = new Node("Selection").Inactive().With(Sparks(Palette.Gold, spread: 180, speed: 1.3f));
        healthBars.Holding(TargetHealthBar.Template.Embed(out var bar));
        return target.Node.Holding(sparks).Add(new TutorialTrackableTarget(target, bar, sparks) { moveTo = way });
    }

    /// <summary>
    /// Draws the goal and gives it the trigger that MoveMarker listens to. The arrow is a
    /// four-sided cone standing on its tip, so it points at the floor.
    /// </summary>
    private static Node WalkingGoal()
    {
        var ring = new MeshBuilder().Torus(new(0, 0.03f, 0), Vector3.Up, MarkerRadius, 0.05f, sides: 48);
        var disc = new MeshBuilder().Cylinder(default, new(0, 0.02f, 0), MarkerRadius, sides: 48);
        var arrow = new MeshBuilder().Cylinder(default, new(0, 0.4f, 0), 0.01f, sides: 4, endRadius: 0.26f);
        var pointer = Painted("Arrow", arrow, Palette.Accent);
        // The trigger reaches 0.6 from the middle while the ring is drawn at 1, so touching the
        // rim is not enough to arrive.
        return new Node("Move marker").At(Marker)
            .With(new SphereCollider { Radius = MarkerRadius * 0.6f, Center = new(0, 0.5f, 0), IsTrigger = true })
            .With(new Animator().OnFrame(bob => pointer.At(0, 1 + 0.1f * MathF.Sin(3 * bob.Clock), 0).Turned(0, 60 * bob.Clock, 0)))
            .Holding(
                Painted("Ring", ring, Palette.Accent),
                Painted("Disc", disc, Palette.Accent.WithAlpha(0.25f)),
                pointer,
                new Node("Sparks").Turned(-90, 0, 0).With(Sparks(Palette.Accent, spread: 40, speed: 1)));
    }

    /// <summary>A lane from the start to the firing line, and a line for each distance at which targets stand.</summary>
    private static Node FloorLines()
    {
        const float width = 0.06f, height = 0.01f;
        var lines = new MeshBuilder();
        // Each side of the lane is centred on z = -6 and 12 long, so it runs from -12, behind the
        // start, to the firing line at 0.
        foreach (var x in (ReadOnlySpan<float>)[-1.6f, 1.6f])
            lines.Box(new(x, 0, -6), new(width, height, 12));
        // The firing line, then the distances of NearPlaces and FarPlaces.
        foreach (var z in (ReadOnlySpan<float>)[0, 8, 13.5f])
            lines.Box(new(0, 0, z), new(24, height, width));
        return Painted("Floor lines", lines, Palette.Text.WithAlpha(0.35f));
    }

    /// <summary>A figure that greets the player, a few targets behind it for show, and the camera that faces them.</summary>
    private static Node Instructor(out AudioListener listener)
    {
        var figure = CharacterModels.Body(CharacterPalette.All[0]).Build();
        var weapon = Assets.Require<ITemplate<WeaponBinding>>("Models/AssaultRifle/Graphite").Build();
        figure.weaponSocketTransform.Holding(weapon.Node.Root);
        // The left hand reaches for a point on the weapon, so the weapon has to be built before
        // this.
        figure.leftHandIK.target = weapon.LeftHandPoint;
        figure.characterAnimator.SetInteger(AnimatorParameters.WeaponType, 1);
        figure.characterAnimator.SetBool(AnimatorParameters.Aiming, true);
        // Comes after the hand target is set, so that the rig is built with it.
        figure.rigBuilder.Build();
        // The group stands at the player's own start, and places inside it are relative to that:
        // the camera at -3.7 is at z = -12.7 in the world, and the nearest prop at 6 is at -3. The
        // figure thus stands between the camera and the props.
        return new Node("Static player").At(Start).Holding(
            figure.Node.Root.Turned(0, 125, 0),
            Prop(new(-2.3f, 2.2f, 7)),
            Prop(new(2.6f, 2.9f, 9)),
            Prop(new(3.9f, 1.5f, 6)),
            new Node("Camera").At(0, 1.45f, -3.7f).Turned(10, 0, 0).With(new Camera { FieldOfView = 50 }).With(out listener));

        // Only a mesh with the look of a target. It has no Target component and is not given to
        // the spawner, so it plays no part in the exercise.
        static Node Prop(Vector3 place) => new Node("Target").With(new MeshRenderer(Mesh.Sphere, TargetLooks.Foe)).At(place).Scaled(0.8f);
    }

    /// <summary>
    /// The material is unlit, and blended only if the colour is see-through: the disc with alpha
    /// 0.25 is blended, the ring is opaque.
    /// </summary>
    private static Node Painted(string name, MeshBuilder shape, Color color)
    {
        var paint = new Material(name) { Color = color, Unlit = true, Blend = color.A < 1 ? BlendMode.Alpha : BlendMode.Opaque };
        return new Node(name).With(new MeshRenderer(shape.Build(), paint) { CastsShadows = false });
    }

    /// <summary>
    /// A steady stream with no burst. Each particle's speed lies between 0.7 of the given speed and
    /// the whole of it, so 1.3 gives 0.91 to 1.3.
    /// </summary>
    private static ParticleEmitter Sparks(Color color, float spread, float speed) => new()
    {
        Burst = 0,
        Rate = 40,
        Loop = true,
        Lifetime = new(0.8f, 1.3f),
        Speed = new(0.7f * speed, speed),
        Size = new(0.05f, 0.1f),
        Spread = spread,
        StartRadius = 0.5f,
        Hardness = 0.6f,
        Tint = color,
        Additive = false,
    };
}
