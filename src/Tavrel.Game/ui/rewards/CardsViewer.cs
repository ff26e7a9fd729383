/*
 * Times a reward screen with two routines. OnStart collects the animators of the cards and reveals
 * them one by one, then shows a single button; Close hides the cards at the same pace and then
 * closes the view. Cards must be in place before OnStart, as the list is not refreshed.
 */
namespace Quillbrook.UI;

/// <summary>Reveals a reward screen's cards one by one before its button appears, and takes them away likewise.</summary>
public sealed class CardsViewer : Component
{
    private const string HIDE_TRIGGER = "Hide";

    /// <summary>Seconds from one card to the next.</summary>
    public float spawnDelay = 0.2f;

    public Node claimButton = null!;
    public Node closeButton = null!;
    public View view = null!;

    private Animator[] animationControllers = [];

    public void Close() => StartRoutine(HideCards());

    protected override void OnStart()
    {
        animationControllers = [.. Node.GetAllInChildren<RewardCard>().Select(card => card.Node.Get<Animator>()).OfType<Animator>()];
        StartRoutine(ShowCards());
    }

    private IEnumerator<Wait> ShowCards()
    {
        // Read before both buttons are hidden: an active close button marks a preview and decides
        // which button returns at the end.
        bool isPreview = closeButton.ActiveSelf;
        claimButton.SetActive(false);
        closeButton.SetActive(false);
        foreach (var card in animationControllers)
            card.Node.SetActive(false);

        foreach (var card in animationControllers)
        {
            card.Node.SetActive(true);
            yield return Wait.Seconds(spawnDelay);
        }

        (isPreview ? closeButton : claimButton).SetActive(true);
    }

    private IEnumerator<Wait> HideCards()
    {
        claimButton.SetActive(false);
        foreach (var card in animationControllers)
        {
            card.SetTrigger(HIDE_TRIGGER);
            // The wait after the last card gives it time to fade: 5 cards at 0.2 seconds close the
            // view after about 1 second.
            yield return Wait.Seconds(spawnDelay);
        }

        view.Close();
    }
}
