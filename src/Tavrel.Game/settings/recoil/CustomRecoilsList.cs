/*
 * Shows the patterns held by CustomRecoilPatternsManager as rows and reports which one is
 * selected. RefreshList rebuilds the rows and selects the first; listController then raises
 * ElementSelected, which OnElementSelected turns into PatternSelected. A row's index is its
 * position in the manager's list at the last rebuild, so the list must be refreshed after the
 * manager adds or removes a pattern.
 */
using Quillbrook.UI;
using Tavrel.Managers;
using Tavrel.Weapons;

namespace Tavrel.UI;

/// <summary>The player's recoil patterns, of which one is selected.</summary>
public sealed class CustomRecoilsList : Component
{
    private readonly CustomRecoilPatternsManager patternsManager = DependencyManager.Get<CustomRecoilPatternsManager>();
    private ListController listController = null!;
    private ListStates listStates = null!;
    private ToggleGroup toggleGroup = null!;

    /// <summary>Raised with the pattern and its index, or with null and -1 when there is none.</summary>
    public event Action<CustomRecoilPattern?, int>? PatternSelected;

    public static Template<CustomRecoilsList> Template { get; } = new(list =>
        Kit.States(out list.listStates, Kit.List(out list.listController).Grouped(out list.toggleGroup), "LOC_RECOIL_EMPTY"));

    public void RefreshList()
    {
        listStates.ShowCount(patternsManager.CustomRecoilPatterns.Count);
        PopulateList();
        // With no rows nothing can be selected, so the event is raised by hand; listeners would
        // otherwise keep showing a pattern that was just removed.
        if (listController.count > 0)
            Select(0);
        else
            PatternSelected?.Invoke(null, -1);
    }

    public void Select(int index) => listController.Select(index);

    protected override void OnWake() => listController.ElementSelected += OnElementSelected;

    protected override void OnStart() => RefreshList();

    private void PopulateList()
    {
        // The old rows go first, or each refresh would append the whole list again.
        listController.DestructiveReset();
        foreach (var (index, pattern) in patternsManager.CustomRecoilPatterns.Index())
        {
            var row = RecoilListElement.Template.Instantiate(listController.contentHolder);
            row.index = index;
            row.Setup(pattern);
            row.SetToggleGroup(toggleGroup);
            listController.Add(row.Node);
        }
    }

    private void OnElementSelected(IListElement element)
    {
        var row = (RecoilListElement)element;
        PatternSelected?.Invoke(row.Settings, row.index);
    }
}
