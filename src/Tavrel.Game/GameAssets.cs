namespace Tavrel;

/// <summary>Enters every feature's code-made templates, scenes, models and sounds into the asset index.</summary>
public static class GameAssets
{
    public static void Register()
    {
        Content.Startup.StartupScene.Register();
    }
}
