/*
 * Holds the transitions of a control's states or of a toggle, and plays them one at a time. A
 * caller picks a descriptor and passes it to Tween, which keeps the running tween so that the next
 * call can end it. OverrideColor recolours the stored transitions so that each ends in the colour
 * of its own state.
 */
namespace Tavrel.UI;

/// <summary>Plays one descriptor at a time: the one before is brought to its end first.</summary>
public abstract class TweenSequence
{
    private Tween? currentTween;

    public void Tween(TweenDescriptor tween, bool instant, Action? complete = null)
    {
        // This has to come first: the completion writes the old tween's end values, and the new
        // descriptor then captures what is shown as its start.
        currentTween?.Cancel(runCompletion: true);
        // Null after an instant transition or without a live target, which leaves the next call
        // nothing to cancel.
        currentTween = tween.Tween(instant, complete);
    }
}

/// <summary>A transition into each of a control's five states.</summary>
public sealed class TweenState : TweenSequence
{
    public TweenDescriptor Normal { get; set; } = new();
    public TweenDescriptor Highlighted { get; set; } = new();
    public TweenDescriptor Pressed { get; set; } = new();
    public TweenDescriptor Selected { get; set; } = new();
    public TweenDescriptor Disabled { get; set; } = new();

    public TweenDescriptor this[SelectionState state]
    {
        // Whatever is not one of the four named states counts as Disabled, in the setter too.
        get => state switch
        {
            SelectionState.Normal => Normal,
            SelectionState.Highlighted => Highlighted,
            SelectionState.Pressed => Pressed,
            SelectionState.Selected => Selected,
            _ => Disabled,
        };
        set => _ = state switch
        {
            SelectionState.Normal => Normal = value,
            SelectionState.Highlighted => Highlighted = value,
            SelectionState.Pressed => Pressed = value,
            SelectionState.Selected => Selected = value,
            _ => Disabled = value,
        };
    }

    /// <summary>The state that a control usually comes from.</summary>
    public static SelectionState Before(SelectionState state) =>
        state is SelectionState.Normal or SelectionState.Pressed ? SelectionState.Highlighted : SelectionState.Normal;

    public void OverrideColor(ColorBlock colors)
    {
        // Pressed, for example, runs from the highlighted colour to the pressed one, and Selected
        // from the normal colour to the selected one.
        foreach (var state in Enum.GetValues<SelectionState>())
            this[state].OverrideColor(colors[Before(state)], colors[state]);
    }
}

/// <summary>The transitions of a toggle to on and to off.</summary>
public sealed class TweenToggleState : TweenSequence
{
    public TweenDescriptor On { get; set; } = new();
    public TweenDescriptor Off { get; set; } = new();

    public void OverrideColor(Color fromColor, Color toColor)
    {
        On.OverrideColor(fromColor, toColor);
        // Swapped, since turning off runs back to the colour that turning on started from.
        Off.OverrideColor(toColor, fromColor);
    }
}
