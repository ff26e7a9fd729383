/*
 * Fills a popup with an icon, two localized texts and an animation, and takes its lent box back
 * when it closes. Both ways of closing end in CloseHint: a click on the view itself, and a pointer
 * release seen by OnUpdate.
 */
using Content.Localization.Runtime;
using Quillbrook.UI;

namespace UI.Menus.Hints;

/// <summary>Lends its box to a <see cref="HintButton"/>, and closes at the next click anywhere.</summary>
public sealed partial class HintView : View, IPointerClickHandler
{
    private const string SHOW_ANIMATION_ID = "Show";

    public Image icon = null!;
    public LocalizedTextLabel title = null!;
    public LocalizedTextLabel descritpion = null!;
    public Animator animationController = null!;

    private long openedInFrame;

    public RectNode ContentHolder { get; private set; } = null!;

    public void Setup(LocalizeStringReference titleKey, LocalizeStringReference descriptionKey, Sprite? icon)
    {
        // A null icon leaves the sprite that is already there, even one from an earlier call.
        if (icon is not null)
            this.icon.Sprite = icon;
        title.SetReference(titleKey);
        descritpion.SetReference(descriptionKey);
        animationController.Play(SHOW_ANIMATION_ID);
    }

    public void CloseHint() => Close();

    public void OnPointerClick(PointerEvent pointer) => CloseHint();

    public override void OnOpen()
    {
        openedInFrame = Time.Frame;
        base.OnOpen();
    }

    public override void OnClose()
    {
        // The box may have been destroyed along with the node it was lent to, and only a living
        // one can be moved back.
        if (ContentHolder.IsAlive())
            ContentHolder.SetParent(Node);
        Node.SetActive(false);
    }

    protected override void OnUpdate()
    {
        // The release that opened the hint falls in its first frame.
        if (UIEvents.PointerReleasedThisFrame && Time.Frame != openedInFrame)
            CloseHint();
    }
}
