using Tavrel.Properties;

namespace Tavrel.Audio;

/// <summary>Gives a control its click and its pointer. It goes on the node before the control, whose click may disable either.</summary>
public sealed class UISelectableFX : AudioUISource, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    public AudioClip? onClickError = GameSounds.Refusal;

    private readonly MouseKeyboardInputServiceProperty mkbInputService = new();
    private Selectable? selectable;
    private bool isHovered;

    private bool IsUsable => selectable is { IsInteractable: true };

    public override void Play() => sourcePlayer.Value?.PlayUIClip(IsUsable ? onClick : onClickError);

    public void OnPointerClick(PointerEvent pointer) => Play();

    public void OnPointerEnter(PointerEvent pointer)
    {
        isHovered = true;
        if (IsUsable)
            mkbInputService.Value?.UseInteractableCursor();
    }

    public void OnPointerExit(PointerEvent pointer) => Leave();

    protected override void OnWake() => selectable = Node.GetInChildren<Selectable>();

    // A control that closes its own screen is never told that the pointer has left.
    protected override void OnDisable()
    {
        if (isHovered)
            Leave();
    }

    private void Leave()
    {
        isHovered = false;
        mkbInputService.Value?.UseDefaultCursor();
    }
}
