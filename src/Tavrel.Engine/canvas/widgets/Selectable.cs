/*
 * Pointer and selection events set three flags, from which State derives one visual state by
 * priority. RefreshState compares that with shownState and starts a transition only when they
 * differ, and Show turns the state into a tint, a sprite or an animator trigger. OnEnable shows
 * the current state at once, without waiting for a change, and OnDisable gives up the selection
 * and clears the flags.
 */
namespace Tavrel.Engine.UI;

/// <summary>Base of all controls: follows hover, press and selection, and shows them.</summary>
public class Selectable : UIComponent,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, ISelectHandler, IDeselectHandler
{
    /// <summary>
    /// Show indexes this by the number of a state, which works only while the values of
    /// SelectionState run from 0 without gaps.
    /// </summary>
    private static readonly string[] StateTriggers = Enum.GetNames<SelectionState>();

    private bool isHovered;
    private bool isPressed;
    private bool isSelected;
    private SelectionState shownState;

    public bool Interactable
    {
        get;
        set
        {
            if (Change(ref field, value))
                RefreshState();
        }
    } = true;

    /// <summary>
    /// Setting it redraws nothing; the new kind is first used by the next transition.
    /// </summary>
    public Transition Transition { get; set; } = Transition.ColorTint;

    public ColorBlock Colors
    {
        get;
        set
        {
            if (Change(ref field, value) && IsActiveAndEnabled)
                DoStateTransition(State, instant: true);
        }
    } = ColorBlock.Default;

    /// <summary>What the tint and the sprite swap act on.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Dictionary<SelectionState, Sprite> StateSprites => field ??= [];

    /// <summary>Whether Tab stops at it.</summary>
    public bool IsTabStop { get; set; } = true;

    /// <summary>Whether it and every group around it allow input.</summary>
    public bool IsInteractable
    {
        get
        {
            // The walk starts at the control's own node, so a group on that node counts too. A
            // group that is not enabled is passed over.
            for (var node = Node; Interactable && node is not null; node = node.Parent)
            {
                if (node.Get<OpacityGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }

    /// <summary>
    /// The order is the priority: a control both selected and hovered is Highlighted, and pressing
    /// it makes it Pressed. Disabled hides the flags without clearing them.
    /// </summary>
    public SelectionState State =>
        !IsInteractable ? SelectionState.Disabled
        : isPressed ? SelectionState.Pressed
        : isHovered ? SelectionState.Highlighted
        : isSelected ? SelectionState.Selected
        : SelectionState.Normal;

    /// <summary>Whether the keyboard is aimed at it, in which case it should show a focus ring.</summary>
    public virtual bool HasFocus => isSelected && UIEvents.IsKeyboardFocus;

    public virtual CursorShape Cursor => CursorShape.Hand;

    protected bool AcceptsInput => IsActiveAndEnabled && IsInteractable;

    public void Select() => UIEvents.Selected = Node;

    public virtual void OnPointerEnter(PointerEvent pointer) => Set(out isHovered, true);

    public virtual void OnPointerExit(PointerEvent pointer) => Set(out isHovered, false);

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.Button != PointerButton.Left)
            return;
        if (IsInteractable)
            Select();
        // The press is recorded even when input is not allowed; State still gives Disabled then.
        Set(out isPressed, true);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left)
            Set(out isPressed, false);
    }

    public virtual void OnSelect() => Set(out isSelected, true);

    public virtual void OnDeselect() => Set(out isSelected, false);

    protected override void OnEnable() => DoStateTransition(shownState = State, instant: true);

    protected override void OnDisable()
    {
        if (UIEvents.Selected == Node)
            UIEvents.Selected = null;
        InstantClearState();
    }

    protected virtual void InstantClearState()
    {
        (isHovered, isPressed, isSelected, shownState) = (false, false, false, SelectionState.Normal);
        // This bypasses DoStateTransition, which would skip the reset when the node is no longer
        // active in the hierarchy.
        Show(SelectionState.Normal, instant: true);
    }

    protected virtual void DoStateTransition(SelectionState state, bool instant)
    {
        if (Node.ActiveInHierarchy)
            Show(state, instant);
    }

    internal void RefreshState()
    {
        // The active check comes first, so shownState stays as it was while nothing can be shown.
        if (IsActiveAndEnabled && Change(ref shownState, State))
            DoStateTransition(shownState, instant: false);
    }

    private void Set(out bool flag, bool value)
    {
        // The flag has to be written before the refresh, because State reads it there.
        flag = value;
        RefreshState();
    }

    private void Show(SelectionState state, bool instant)
    {
        switch (Transition)
        {
            case Transition.ColorTint:
                TargetGraphic?.CrossFadeColor(Colors[state] * Colors.ColorMultiplier, instant ? 0 : Colors.FadeDuration);
                break;
            case Transition.SpriteSwap when TargetGraphic is Image image:
                image.OverrideSprite = StateSprites.GetValueOrDefault(state);
                break;
            case Transition.Animation when Node.Get<Animator>() is { IsActiveAndEnabled: true } animator:
                // Clearing every state's trigger first keeps one left over from an earlier state
                // from competing with the new one.
                foreach (string trigger in StateTriggers)
                    animator.ResetTrigger(trigger);
                animator.SetTrigger(StateTriggers[(int)state]);
                break;
        }
    }
}
