namespace Tavrel.Common;

/// <summary>Lets a control go back to the intro menu's scene.</summary>
public sealed class MainSceneLoader : Component
{
    public const string INTRO_MENU_SCENE = "IntroMenu";

    public void LoadMainScene() => Scenes.Load(INTRO_MENU_SCENE);
}
