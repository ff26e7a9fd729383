/*
 * Copies a toggle's state to an animator while the component is enabled. OnEnable adds the
 * listener and OnDisable removes it, so enabling again does not add it twice.
 */
using Tavrel.Bindings;

namespace Tavrel;

/// <summary>Keeps an animator's "IsOn" equal to a toggle's state.</summary>
public sealed class ToggleAnimatorLink : Component
{
    private const string TAB_SELECTED_ANIMATION_PARAMETER = "IsOn";

    public UIToggle toggle = new();
    public Animator animator = null!;

    public void SetAnimatorState(bool on) => animator.SetBool(TAB_SELECTED_ANIMATION_PARAMETER, on);

    protected override void OnEnable()
    {
        toggle.AddOnValueChangedListener(SetAnimatorState);
        // Catches up with changes made while nothing was listening.
        SetAnimatorState(toggle.IsOn);
    }

    protected override void OnDisable() => toggle.Toggle?.ValueChanged.RemoveListener(SetAnimatorState);
}
