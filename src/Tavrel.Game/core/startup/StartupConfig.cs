using Tavrel.Models;
using Tavrel.Utilities;

namespace Tavrel.Content.Startup.Config;

/// <summary>The scenes that the start-up can lead to.</summary>
public interface IStartupConfig
{
    SceneField MainSceneField { get; }

    SceneField TutorialSceneField { get; }
}

/// <summary>Where a player goes after logging in: the tutorial until it is passed, and the main menu from then on.</summary>
public sealed class StartupConfig : DataAsset, IStartupConfig
{
    public required SceneField MainSceneField { get; init; }

    public required SceneField TutorialSceneField { get; init; }

    public required SceneData MainMenu { get; set; }

    public required SceneData Tutorial { get; set; }
}
