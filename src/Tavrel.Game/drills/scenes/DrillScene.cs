using Content.Tasks.Data;
using Quillbrook.Badges;
using Tavrel.Managers;
using Tavrel.UI;
using Tavrel.UI.Results;
using UI.Components;

namespace Tavrel.Tasks.Scenery;

/// <summary>The scenes in which drills are played. A drill file's "mapName" is the name of one.</summary>
public static class DrillScene
{
    /// <summary>Canvas orders: over the heads-up display, and under the views.</summary>
    public const int CountdownOrder = 5;
    public const int ResultsOrder = 30;

    public static void Register()
    {
        ArenaMaterials.Register();
        TargetTemplates.Register();
        Assets.Register(nameof(TasksAnalyticsData), () => new TasksAnalyticsData());

        Scenes.Register("ARENA_WALL", () => Build(Arenas.Wall()));
        Scenes.Register("ARENA_RING", () => Build(Arenas.Ring()));
        Scenes.Register("ARENA_YARD", () => Build(Arenas.Yard()));
        Scenes.Register("GameScene", () => Build(Arenas.Wall()));
    }

    /// <summary>Everything a drill needs round an arena, in the order in which it must wake.</summary>
    public static IEnumerable<Node> Build(Node arena, GameManager? game = null)
    {
        var countdown = CountdownController.Template.Build();
        var pauseMenu = PauseMenuManager.Template.Build();
        var hud = DrillHud.Template.Build();
        pauseMenu.countdownController = countdown;
        countdown.objectsToHide = [hud.readouts];

        return
        [
            .. Stage(arena, game ?? new GameManager()),
            hud.Node.Root,
            countdown.Node.Root,
            pauseMenu.Node.Root,
            EndGameScreenManager.Template.BuildNode(),
        ];
    }

    /// <summary>The arena, the drill and the player, without any interface.</summary>
    public static IEnumerable<Node> Stage(Node arena, GameManager game)
    {
        var layers = new LayersManager();
        return
        [
            arena,
            new Node("Layers").With(layers, new CreationDependencyRegistrator { component = layers }),
            new Node("Drill")
                .With(out game.taskComponent)
                .With(game.themeComponent = new Rendering.Theme(), game, new CreationDependencyRegistrator { component = game }),
            new Node("Badges").With(new BadgeStateController()),
            Player.Template.BuildNode(),
        ];
    }
}
