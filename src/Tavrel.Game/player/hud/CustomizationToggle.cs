namespace Tavrel.UI;

/// <summary>Shows either the weapon editor's panel or the drill's HUD.</summary>
public sealed class CustomizationToggle : Component
{
    public Node pauseMenu = null!;
    public Node gameHUD = null!;

    public void HideCustomization()
    {
        pauseMenu.SetActive(false);
        gameHUD.SetActive(true);
    }

    public void HideHUD()
    {
        gameHUD.SetActive(false);
        pauseMenu.SetActive(true);
    }
}
