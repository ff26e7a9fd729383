/*
 * Layers two sets of tweens on a toggle: StateTweens for the selection state and ToggleTweens for
 * on or off, each used only while its own transition is None, as the constructor sets both. IsOn,
 * SetValueSilently and SetIsOnWithoutNotify change the value through Set, which updates the base
 * and then calls PlayEffect to show the result. Where both sets play, the state tween goes first
 * and the on/off tween follows.
 */
using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>A toggle that shows its states, and whether it is on, with tweens, as long as it has no other transitions.</summary>
public class TweenToggle : Toggle
{
    public bool isDebug;

    public TweenToggle() => (Transition, ToggleTransition) = (Transition.None, ToggleTransition.None);

    public TweenState StateTweens { get; set; } = new();
    public TweenToggleState ToggleTweens { get; set; } = new();

    public override bool IsOn { get => base.IsOn; set => Set(value, instant: false, sendCallback: true); }

    public override void SetValueSilently(bool value) => SetIsOnWithoutNotify(value);

    public void SetIsOnWithoutNotify(bool value) => Set(value, instant: true, sendCallback: false);

    /// <summary>A group that must keep one toggle on may turn an off back into an on, which is then reported.</summary>
    public void Set(bool value, bool instant, bool sendCallback)
    {
        // An unchanged value plays nothing, so OnEnable and OnStart call PlayEffect themselves to
        // draw the initial value.
        if (value == IsOn)
            return;

        // Both branches go to the base, because this class's own IsOn and SetValueSilently call
        // Set and would recurse without end.
        if (sendCallback)
            base.IsOn = value;
        else
            base.SetValueSilently(value);
        // PlayEffect reads IsOn again instead of taking value, so a toggle that its group has
        // turned back on is drawn as on.
        PlayEffect(instant);
    }

    public void PlayEffect(bool instant)
    {
        // An animated change skips this fade and relies on the on/off tween alone.
        if (instant)
            CheckGraphic?.CrossFadeAlpha(IsOn ? 1 : 0, 0);
        ShowValue(instant, "Playeffect: ");
    }

    public void Tween(TweenDescriptor tween, bool instant, Action? complete = null)
    {
        if (Transition == Transition.None)
            StateTweens.Tween(tween, instant, complete);
    }

    public void TweenToggleDesc(TweenDescriptor tween, bool instant, Action? complete = null)
    {
        if (ToggleTransition == ToggleTransition.None)
            ToggleTweens.Tween(tween, instant, complete);
    }

    public void OverrideColor(ToggleTheme theme) => OverrideColor(theme.Text, theme.ToggleOff, theme.ToggleOn);

    public void OverrideColor(ContentfulColorBlock colors, Color fromColor, Color toColor)
    {
        if (Transition == Transition.None)
            StateTweens.OverrideColor(colors.ToColorBlock());
        if (ToggleTransition == ToggleTransition.None)
            ToggleTweens.OverrideColor(fromColor, toColor);
        // Puts the new colours on screen at once. A hovered toggle then shows its Normal tween
        // until its next state change.
        InstantClearState();
    }

    public void ClearState() => InstantClearState();

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayEffect(instant: true);
    }

    protected override void OnStart() => PlayEffect(instant: true);

    protected override void OnDestroy()
    {
        if (Group is TweenToggleGroup { IsActiveAndEnabled: true } group)
            group.EnsureValidState();
    }

    protected override void InstantClearState()
    {
        base.InstantClearState();
        Tween(StateTweens.Normal, instant: true);
        ShowValue(instant: true, "InstantClearState: ");
    }

    protected override void DoStateTransition(SelectionState state, bool instant)
    {
        base.DoStateTransition(state, instant);
        if (Transition != Transition.None || !Node.ActiveInHierarchy)
            return;

        // The two may colour the same graphic, and then the look of being on must win.
        Tween(StateTweens[state], instant);
        if (IsOn)
            PlayEffect(instant);
    }

    private void ShowValue(bool instant, string debugPrefix) =>
        TweenToggleDesc(IsOn ? ToggleTweens.On : ToggleTweens.Off, instant, isDebug ? () => Log.Info(debugPrefix + IsOn) : null);
}
