/*
 * Puts a corner hint and a hidden question on one canvas. Ask opens the question, frees the
 * pointer and registers this component as a pause enforcer; Resume undoes that at the end of the
 * frame. Confirming runs the caller's action instead and leaves the question and the pause in
 * place until OnDestroy lifts the pause.
 */
using Tavrel.Input;
using Tavrel.Managers;
using Tavrel.Properties;
using Tavrel.UI;

namespace Tavrel.Tutorial;

/// <summary>The way out of the tutorial. Escape pauses it, frees the pointer and offers to skip the rest.</summary>
public sealed class SkipTutorialPrompt : Component, IPauseEnforcer
{
    private const int CanvasOrder = 50;

    private readonly PauseManager pauseManager = DependencyManager.Get<PauseManager>();
    private readonly MouseKeyboardInputService input = DependencyManager.Get<MouseKeyboardInputService>();
    private readonly ViewManagerProperty viewManager = new();
    private Node question = null!;
    /// <summary>
    /// Whether the game held the pointer when the question opened, so that resuming in a menu step
    /// leaves it free.
    /// </summary>
    private bool wasCaptured;
    private bool isSkipping;

    public static Node Create(Action skip)
    {
        var prompt = new SkipTutorialPrompt();
        var popup = Kit.Popup(
            "LOC_TUTORIAL_SKIP_TITLE",
            Kit.Text("LOC_TUTORIAL_SKIP_DESC", TextStyle.Muted),
            Kit.Buttons(
                Kit.Button("LOC_TUTORIAL_SKIP_CONFIRM").OnClick(Skip),
                Kit.Button("LOC_TUTORIAL_RESUME", Tone.Accent).OnClick(prompt.Resume)));
        // Placed as the first sibling, behind the panel, so that a click beside it resumes while
        // its buttons still get theirs.
        popup.Holding(Kit.ClickCatcher(prompt.Resume).As(out Node beside));
        beside.SetAsFirstSibling();
        return Kit.Canvas(
                CanvasOrder,
                Kit.ControlHint("LOC_TUTORIAL_SKIP", Kit.KeyCap("Esc")).OnClick(prompt.Ask)
                    .Pin(Alignment.TopRight, Space.Margin, Space.Wide),
                popup.Inactive().As(out prompt.question))
            .With(prompt);

        void Skip()
        {
            // Set before the action runs, so that a resume already waiting for the end of the
            // frame gives up.
            prompt.isSkipping = true;
            skip();
        }
    }

    protected override void OnUpdate()
    {
        // With a view open, TakeCancel is not called, which leaves the key press to that view.
        if (viewManager.Value.current is not null || !InputActions.TakeCancel())
            return;
        if (question.ActiveSelf)
            Resume();
        else
            Ask();
    }

    protected override void OnDestroy() => pauseManager.RemoveEnforcer(this);

    private void Ask()
    {
        // Must be read before the switch to UI input, which frees the pointer.
        wasCaptured = Mouse.IsCaptured;
        input.EnableUIInput();
        pauseManager.AddEnforcer(this);
        question.SetActive(true);
    }

    private void Resume() => StartRoutine(ResumeAfterTheClick());

    // In the frame of the click, the game's controls would take it for a shot or for "continue".
    private IEnumerator<Wait> ResumeAfterTheClick()
    {
        yield return Wait.EndOfFrame;
        if (isSkipping)
            yield break;

        question.SetActive(false);
        pauseManager.RemoveEnforcer(this);
        if (wasCaptured)
            input.EnableGameInput();
    }
}
