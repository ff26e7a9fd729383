using Tavrel.Analytics;
using Tavrel.Auth;
using Tavrel.Content.Startup;
using Tavrel.Debugging;
using Tavrel.GraphQL;
using Tavrel.Managers;
using Tavrel.Utilities;

namespace Tavrel;

/// <summary>The way into the game.</summary>
public static class TavrelGame
{
    /// <summary>Called once, when the engine has started. The start-up then runs by itself from the next frame.</summary>
    public static void Launch()
    {
        DebugConsole.Init();
        GameAssets.Register();
        BugReportingUtilityInitializer.Init();

        Scenes.LoadNow(StartupScene.Name);

        Logger.Init();
        GarbageCollectionManager.Init();
        AnalyticsUtility.Init();
        CachedResources.Init();
        LoginUtility.Init();
        GraphQLUtility.LoadConfig();
        DebugConsoleOptions.Init();
    }
}
