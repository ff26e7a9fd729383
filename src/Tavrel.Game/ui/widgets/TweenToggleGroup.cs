/*
 * Settles which TweenToggle stays on: EnsureValidState keeps the first one that is on and has
 * NotifyToggleOn switch the others off with callbacks, and leaves a group with none on to the
 * base.
 */
namespace Tavrel.UI;

/// <summary>A toggle group whose members are all <see cref="TweenToggle"/>s.</summary>
public class TweenToggleGroup : ToggleGroup
{
    /// <summary>
    /// The cast is lazy, so a plain Toggle in the group throws only when the enumeration reaches
    /// it.
    /// </summary>
    public IEnumerable<TweenToggle> AllToggles => Toggles.Cast<TweenToggle>();
    public IEnumerable<TweenToggle> ActiveToggles => AllToggles.Where(toggle => toggle.IsOn);

    public TweenToggle? GetFirstActiveToggle() => ActiveToggles.FirstOrDefault();

    /// <summary>Switches every other member off: animated and reported, or at once and silently.</summary>
    public void NotifyToggleOn(TweenToggle toggle, bool sendCallback = true)
    {
        ValidateToggleIsInGroup(toggle);
        // The array is a snapshot, since callbacks raised by Set may change the group's members
        // during the loop.
        foreach (var other in AllToggles.Where(member => member != toggle).ToArray())
            other.Set(false, instant: !sendCallback, sendCallback);
    }

    public void ValidateToggleIsInGroup(TweenToggle? toggle)
    {
        if (toggle is null || !Toggles.Contains(toggle))
            throw new ArgumentException($"Toggle {toggle?.Node} is not part of ToggleGroup {Node}");
    }

    public override void EnsureValidState()
    {
        if (GetFirstActiveToggle() is { } first)
            NotifyToggleOn(first);
        else
            base.EnsureValidState();
    }
}
