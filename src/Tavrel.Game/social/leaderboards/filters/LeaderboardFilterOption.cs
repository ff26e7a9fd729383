/*
 * Wraps one toggle and its label, and reports its position through Selected when the toggle goes
 * on. InitializeInfo has to come first, and once per instance, because each call adds another
 * listener.
 */
using Content.Localization.Runtime;

namespace Tavrel.UI;

/// <summary>One option of a filter.</summary>
public sealed partial class LeaderboardFilterOption : Component
{
    private const string isOnKey = "IsOn";

    private LocalizedTextComponent localizedLabel = null!;
    private Toggle toggle = null!;
    private Animator animator = null!;
    private int index;

    public event Action<int>? Selected;

    public string LocalizationKey => localizedLabel.Text;

    public void InitializeInfo(string key, int position, int currentIndex)
    {
        (localizedLabel.Text, index) = (key, position);
        // The state is set before Init adds the listener, so the initial state raises no Selected.
        SetSelection(index == currentIndex);
        Init();
    }

    public void SetSelection(bool isOn)
    {
        toggle.IsOn = isOn;
        animator.SetBool(isOnKey, isOn);
    }

    public void SetToggleGroup(ToggleGroup group) => toggle.Group = group;

    /// <summary>
    /// A toggle can change without SetSelection, by a click or through its group, so the animator
    /// copies its state every frame.
    /// </summary>
    protected override void OnUpdate() => animator.SetBool(isOnKey, toggle.IsOn);

    private void Init() => toggle.ValueChanged.AddListener(OnClicked);

    private void OnClicked(bool isOn)
    {
        // Going off is ignored, so a switch between two options is reported once, by the new one.
        if (isOn)
            Selected?.Invoke(index);
    }
}
