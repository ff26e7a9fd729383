/*
 * Toggles join and leave through their Group property and call SwitchOthersOff when they come on,
 * while EnsureValidState repairs the whole group when it is enabled and again when it starts.
 */
namespace Tavrel.Engine.UI;

/// <summary>Keeps at most one of its toggles on. The one going off is told before the one coming on.</summary>
public class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = [];

    /// <summary>The members, in the order they joined.</summary>
    public IReadOnlyList<Toggle> Toggles => toggles;

    public bool AllowSwitchOff { get; set; }

    /// <summary>
    /// A toggle that is on counts even while it is inactive.
    /// </summary>
    public Toggle? ActiveToggle => toggles.Find(toggle => toggle.IsOn && !toggle.IsDestroyed);

    public bool AnyTogglesOn() => ActiveToggle is not null;

    public virtual void EnsureValidState()
    {
        // The earliest member that is on wins; if there is none and one is required, the first
        // active member comes on.
        if (ActiveToggle is { } first)
            SwitchOthersOff(first, notify: true);
        else if (!AllowSwitchOff)
            toggles.Find(toggle => toggle.IsActiveAndEnabled)?.IsOn = true;
    }

    protected override void OnEnable() => EnsureValidState();

    protected override void OnStart() => EnsureValidState();

    internal void Join(Toggle toggle)
    {
        if (!toggles.Contains(toggle))
            toggles.Add(toggle);
    }

    internal void Leave(Toggle toggle) => toggles.Remove(toggle);

    internal void SwitchOthersOff(Toggle kept, bool notify)
    {
        // Works on a copy, since listeners called in the loop may make toggles join or leave.
        foreach (var other in toggles.ToArray())
        {
            if (other == kept)
                continue;
            if (notify)
                other.IsOn = false;
            else
                other.SetValueSilently(false);
        }
    }
}
