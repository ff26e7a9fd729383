/*
 * Drives a button's look from StateTweens: the constructor sets Transition.None, and each state
 * change or reset runs the base first and then plays the matching tween. Choosing another
 * Transition later stops these automatic tweens and the colour overrides, but not a direct call to
 * Tween.
 */
using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>A button that shows its states with tweens, as long as it has no other transition, and reports double clicks.</summary>
public class TweenButton : Button
{
    public TweenButton() => Transition = Transition.None;

    public TweenState StateTweens { get; set; } = new();

    /// <summary>Raised before the second click's own event.</summary>
    public Signal OnDoubleClick { get; } = new();

    public void Tween(TweenDescriptor tween, bool instant, Action? complete = null) => StateTweens.Tween(tween, instant, complete);

    public void OverrideColors(ContentfulColorBlock colors)
    {
        if (Transition == Transition.None)
            StateTweens.OverrideColor(colors.ToColorBlock());
    }

    public void DoDoubleClick()
    {
        if (AcceptsInput)
            OnDoubleClick.Invoke();
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        // Later clicks of a quick series count too, so a ClickCount of 3 raises OnDoubleClick a
        // second time.
        if (pointer is { Button: PointerButton.Left, ClickCount: > 1 })
            DoDoubleClick();
        base.OnPointerClick(pointer);
    }

    protected override void InstantClearState()
    {
        base.InstantClearState();
        if (Transition == Transition.None)
            Tween(StateTweens.Normal, instant: true);
    }

    protected override void DoStateTransition(SelectionState state, bool instant)
    {
        base.DoStateTransition(state, instant);
        if (Transition == Transition.None && Node.ActiveInHierarchy)
            Tween(StateTweens[state], instant);
    }
}
