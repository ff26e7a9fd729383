/*
 * Routes selection through the toggle: Select only switches it on, and the listener, attached
 * while the row is enabled, then raises the click.
 */
namespace Quillbrook.UI;

/// <summary>A row that is a toggle, and counts as clicked when it is switched on.</summary>
public class ToggleListElement<T> : BaseListElement<T>
{
    private const string SELECTED_PARAMETER = "Selected";

    protected Toggle toggle => field ??= Node.Require<Toggle>();
    protected Animator? animator => field ??= Node.Get<Animator>();

    public override void Select() => toggle.IsOn = true;

    public void SetToggleGroup(ToggleGroup? group) => toggle.Group = group;

    protected override void OnEnable() => toggle.ValueChanged.AddListener(OnValueChanged);

    protected override void OnDisable() => toggle.ValueChanged.RemoveListener(OnValueChanged);

    private void OnValueChanged(bool isOn)
    {
        // Switching off raises no click, but the animator is told of both changes.
        if (isOn)
            Click();
        animator?.SetBool(SELECTED_PARAMETER, isOn);
    }
}
