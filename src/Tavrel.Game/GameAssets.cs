/*
 * Runs the features' Register calls in a fixed sequence, which TavrelGame.Launch does before it
 * loads the startup scene by name.
 */
namespace Tavrel;

/// <summary>Enters every feature's code-made templates, scenes, models and sounds into the asset index.</summary>
public static class GameAssets
{
    /// <summary>
    /// No call is guarded: if one throws, those below it do not run and the fault reaches the
    /// caller.
    /// </summary>
    public static void Register()
    {
        Models.BackendErrorAssets.Register();
        Models.ScreenDataAssets.Register();
        Economy.EconomyAssets.Register();
        Leveling.ProgressionAssets.Register();
        Leveling.ProgressionArt.Register();
        Content.Startup.StartupScene.Register();
        PlayerAssets.Register();
        Tasks.Scenery.DrillScene.Register();
        Rendering.ThemeScenery.Register();
        Rendering.TargetStyleModels.Register();
        UI.LobbyScene.Register();
        Tutorial.TutorialScene.Register();
        UI.WeaponCustomizationScene.Register();
        UI.EventArt.Register();
        Brevalink.GraphQLConfig.Register();
    }
}
