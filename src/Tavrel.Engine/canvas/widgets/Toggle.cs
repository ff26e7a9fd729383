/*
 * Clicks and submits flip IsOn, and the private Set stores the value, settles it with the group,
 * fades the check and raises ValueChanged. The group calls back into the same Set to switch the
 * other members off.
 */
namespace Tavrel.Engine.UI;

public enum ToggleTransition { None, Fade }

/// <summary>A control that is on or off.</summary>
public class Toggle : Selectable, IPointerClickHandler, ISubmitHandler
{
    private const float FadeSeconds = 0.1f;

    private bool isOn;

    public Signal<bool> ValueChanged { get; } = new();

    /// <summary>Shows only while the toggle is on.</summary>
    public Graphic? CheckGraphic { get; set; }
    public ToggleTransition ToggleTransition { get; set; } = ToggleTransition.Fade;

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            value?.Join(this);
            // Joining must come first: the others ask the group whether a toggle is on, and would
            // otherwise switch themselves back on.
            if (isOn && IsActiveAndEnabled)
                value?.SwitchOthersOff(this, notify: true);
        }
    }

    public virtual bool IsOn { get => isOn; set => Set(value, notify: true); }

    public virtual void SetValueSilently(bool value) => Set(value, notify: false);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left)
            OnSubmit();
    }

    public virtual void OnSubmit()
    {
        if (AcceptsInput)
            IsOn = !IsOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowCheck(instant: true);
    }

    protected override void OnDestroy() => Group?.Leave(this);

    private void Set(bool value, bool notify)
    {
        if (!Change(ref isOn, value))
            return;
        // Also entered when the last active toggle is switched off in a group that forbids it;
        // isOn is already false here, so AnyTogglesOn does not count this one, and it goes back
        // on.
        if (Group is { Enabled: true } group && (isOn || (IsActiveAndEnabled && !group.AllowSwitchOff && !group.AnyTogglesOn())))
        {
            isOn = true;
            group.SwitchOthersOff(this, notify);
        }

        ShowCheck(instant: ToggleTransition == ToggleTransition.None);
        if (notify)
            ValueChanged.Invoke(isOn);
    }

    private void ShowCheck(bool instant) => CheckGraphic?.CrossFadeAlpha(isOn ? 1 : 0, instant ? 0 : FadeSeconds);
}
