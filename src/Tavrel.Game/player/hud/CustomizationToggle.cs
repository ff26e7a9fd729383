using Tavrel.Properties;

namespace Tavrel.UI;

/// <summary>Shows either the weapon editor's panel, with a free pointer, or the drill's HUD, from which Escape leads back.</summary>
public sealed class CustomizationToggle : Component
{
    public Node pauseMenu = null!;
    public Node gameHUD = null!;

    private readonly MouseKeyboardInputServiceProperty inputService = new();

    public void HideCustomization()
    {
        pauseMenu.SetActive(false);
        gameHUD.SetActive(true);
        inputService.Value.EnableGameInput();
    }

    public void HideHUD()
    {
        gameHUD.SetActive(false);
        pauseMenu.SetActive(true);
        inputService.Value.EnableUIInput();
    }

    protected override void OnUpdate()
    {
        if (!pauseMenu.ActiveSelf && (InputActions.TakeCancel() || inputService.Value.Player.Pause.WasPressed()))
            HideHUD();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
            HideHUD();
    }
}
