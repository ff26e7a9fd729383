/*
 * Builds the backdrop of the menus from code: the wall arena, a camera and three targets that sway
 * slowly. Register ties the same Build to two scene names, and should run before either scene is
 * loaded. Target gives each sphere an animator that moves it around its home.
 */
using Tavrel.Common;
using Tavrel.Rendering;
using Tavrel.Tasks.Scenery;

namespace Tavrel.UI;

/// <summary>The scene behind the menus: the wall arena, with a few targets adrift in it.</summary>
public static class LobbyScene
{
    public const string Name = "MainScene";

    public static void Register()
    {
        Scenes.Register(Name, Build);
        Scenes.Register(MainSceneLoader.INTRO_MENU_SCENE, Build);
    }

    private static IEnumerable<Node> Build() =>
    [
        Arenas.Wall(),
        new Node("Menu graphics").With(new SceneBasedTargetFPS(), new ForceEnablePostProcessing()),
        new Node("Camera").With(new Camera { FieldOfView = 63 }, new AudioListener()).At(Arenas.WallEyePosition + new Vector3(-1.2f, 0, 0)),
        Target(new(-2.1f, 6.5f, 10), phase: 0),
        Target(new(0.9f, 4.5f, 10), phase: 2),
        Target(new(-1.3f, 2.9f, 10), phase: 4),
    ];

    private static Node Target(Vector3 home, float phase)
    {
        var target = new Node("Target").With(new MeshRenderer(Mesh.Sphere, TargetLooks.Foe)).At(home);
        // The position is worked out afresh from home on each frame, so errors do not add up and
        // the target never wanders off.
        return target.With(new Animator { UsesUnscaledTime = true }.OnFrame(drift => target.LocalPosition = home + Sway(drift.Clock)));

        // Moves up to 0.18 from home on x and y, and not at all in depth. One swing takes about 27
        // seconds sideways (2π / 0.23) and 16 vertically (2π / 0.4); the phases 0, 2 and 4 keep
        // the targets out of step.
        Vector3 Sway(float seconds) => 0.18f * new Vector3(MathF.Sin(0.23f * seconds + phase), MathF.Sin(0.4f * seconds + phase), 0);
    }
}
