/*
 * Turns the changes of a row of toggles into one event with the index of the toggle that was
 * switched on. The listeners are added in OnStart, so the list must be complete by then.
 */
namespace Tavrel.UI;

/// <summary>Reports which of a row of toggles was switched on.</summary>
public sealed class CheckGroup : Component
{
    public List<Toggle> toggles = [];

    public event Action<int>? ActiveToggleChanged;

    public int Count => toggles.Count;

    /// <summary>
    /// Switching off is ignored, so moving from one toggle to another reports just the new one.
    /// </summary>
    public void OnToggleChanged(int index, bool isOn)
    {
        if (isOn)
            ActiveToggleChanged?.Invoke(index);
    }

    public void SetActiveToggle(int index) => toggles[index].IsOn = true;

    /// <summary>
    /// Switches all off first, since silent changes leave no other way for the old one to go off
    /// here.
    /// </summary>
    public void SetActiveToggleWithoutNotify(int index)
    {
        ResetTogglesSelection();
        toggles[index].SetValueSilently(true);
    }

    public void ResetTogglesSelection() => toggles.ForEach(toggle => toggle.SetValueSilently(false));

    public void SetInteractive(bool interactive) => toggles.ForEach(toggle => toggle.Interactable = interactive);

    protected override void OnStart()
    {
        foreach (var (index, toggle) in toggles.Index())
            toggle.ValueChanged.AddListener(isOn => OnToggleChanged(index, isOn));
    }
}
