using Tavrel.UI;

namespace Tavrel;

/// <summary>Strips parts of the HUD away, for clean pictures of a drill.</summary>
public sealed class HUDDebugger : Component
{
    public bool disableFPSLabel;
    public bool disablePauseMenu;
    public List<Node> disable = [];

    /// <summary>Their images take <see cref="color"/>, so they still work while unseen.</summary>
    public List<Node> hide = [];

    public Color color = Color.Clear;

    protected override void OnEnable()
    {
        if (disableFPSLabel)
            Node.FindFirst<FrameRateOverlay>()?.Node.SetActive(false);
        if (disablePauseMenu)
            Node.FindFirst<PauseMenuManager>()?.Node.SetActive(false);

        disable.ForEach(node => node.SetActive(false));
        foreach (var image in hide.SelectMany(node => node.GetAllInChildren<Image>()))
            image.Color = color;
    }
}
