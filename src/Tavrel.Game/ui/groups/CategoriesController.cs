/*
 * Links a row of toggles to a selected index and to the animators that highlight them. A change of
 * a toggle reaches ChangeFilter through the listeners added in OnStart, and code can select
 * through the two ChangeSelection methods, which switch the toggle silently and then set the index
 * themselves. An element without an animator works the same, only without a highlight.
 */
namespace Tavrel.UI;

/// <summary>One category's toggle.</summary>
public readonly record struct CategoryElement(Toggle toggle, Animator? animator)
{
    public CategoryElement(Toggle toggle) : this(toggle, toggle.Node.Get<Animator>()) { }
}

/// <summary>Keeps the index of the category that is selected in a row of toggles.</summary>
public sealed class CategoriesController : Component
{
    private const string Selected = "Selected";

    public List<CategoryElement> elements = [];
    public int defaultSelection;

    /// <summary>Whether <see cref="defaultSelection"/> is selected whenever the component is enabled.</summary>
    public bool autoSelect = true;

    public event Action? CategoryChanged;

    public int currentFilter { get; set; }

    /// <summary>
    /// Raises CategoryChanged only for a newly selected index: from filter 0, a call with (2, true)
    /// raises it and the same call again does not. The old index must be read before
    /// SetFilterAndAnimationSelect overwrites it.
    /// </summary>
    public void ChangeFilter(int index, bool active)
    {
        int previous = currentFilter;
        SetFilterAndAnimationSelect(index, active);
        if (active && index != previous)
            CategoryChanged?.Invoke();
    }

    public void SetFilterAndAnimationSelect(int index, bool active)
    {
        currentFilter = index;
        elements[index].animator?.SetBool(Selected, active);
    }

    public void ChangeSelectionWithNotify(int index)
    {
        SwitchSilentlyTo(index);
        ChangeFilter(index, true);
    }

    public void ChangeSelectionWithoutNotify(int index)
    {
        SwitchSilentlyTo(index);
        SetFilterAndAnimationSelect(index, true);
    }

    public void EnableToggleElementsInteractable(bool interactable) =>
        elements.ForEach(element => element.toggle.Interactable = interactable);

    protected override void OnEnable()
    {
        if (!autoSelect)
            return;
        elements[defaultSelection].toggle.IsOn = true;
        // Sets the index and highlight without relying on the toggle's listener. With both the
        // filter and the default at 0, this call raises no event.
        ChangeFilter(defaultSelection, true);
    }

    protected override void OnStart()
    {
        // The loop variables are new in each round, so every listener keeps its own index.
        // Elements added to the list later get no listener.
        foreach (var (index, element) in elements.Index())
            element.toggle.ValueChanged.AddListener(isOn => ChangeFilter(index, isOn));
    }

    // The other toggles go off silently too, so nothing else would take their highlight away.
    private void SwitchSilentlyTo(int index)
    {
        elements[index].toggle.SetValueSilently(true);
        for (int other = 0; other < elements.Count; other++)
        {
            if (other != index)
                elements[other].animator?.SetBool(Selected, false);
        }
    }
}
