namespace Tavrel.UI;

/// <summary>A control that shows its states with tweens, as long as it has no other transition.</summary>
public class TweenSelectable : Selectable
{
    public TweenSelectable() => Transition = Transition.None;

    public TweenState StateTweens { get; set; } = new();

    /// <summary>A tween that is still running runs on.</summary>
    public void Tween(TweenDescriptor tween, bool instant) => tween.Tween(instant);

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
