/*
 * Lets custom recoil patterns be created, edited and deleted, with CustomRecoilPatternsManager
 * holding the patterns and the controls here a working copy. SwitchMode picks between creating and
 * editing; for editing it relists the patterns and loads the selected one into the controls.
 * SaveCustomRecoilPattern goes the other way: it checks the controls, builds a new pattern and
 * hands it to the manager. The dropdown's index doubles as the index into the manager's list, so
 * both must keep the same order. OnWake has to run first, since it fetches the manager.
 */
using Tavrel.Common;
using Tavrel.Managers;
using Tavrel.Weapons;

namespace Tavrel.UI;

/// <summary>A recoil editor in one panel, for a screen to host. It refuses a taken name, and a pattern of fewer than two points.</summary>
public sealed class RecoilPatternOptions : Component
{
    public const string NO_PATTERN_AVAILABLE = RecoilOptions.NO_PATTERN_AVAILABLE;

    private const int FewestPoints = 2;

    public TextField recoilPatternName = null!;
    public Slider scale = null!, resetTime = null!;
    public Toggle compensation = null!;
    public Label addPointText = null!;
    public Button removePointButton = null!, removePatternButton = null!;
    public ITemplate<RecoilPatternPoint> pointPrefab = RecoilPatternPoint.Template;
    public SelectableGroup points = null!;
    public Node edit = null!, create = null!;
    public Dropdown patternsDropdown = null!;
    public Color defaultTextColor = Color.Black;
    public Color errorColor = Palette.Worse;
    public Color defaultPlaceholderColor = Palette.Muted;

    private CustomRecoilPatternsManager manager = null!;

    public bool isEditMode
    {
        get;
        set
        {
            field = value;
            edit.SetActive(value);
            create.SetActive(!value);
        }
    }

    private List<CustomRecoilPattern> Patterns => manager.CustomRecoilPatterns;

    public void SwitchMode(bool toEdit)
    {
        isEditMode = toEdit;
        points.Clear();
        if (!toEdit)
            return;
        // The dropdown still holds the options of the last listing, so more patterns than options
        // means that some were added since, and the last is picked. With 3 options and 4 patterns,
        // index 3 is selected; with 3 options, 2 patterns and value 2, the selected pattern is
        // gone and index 1 takes over.
        var keepsSelection = patternsDropdown.Value < Patterns.Count && Patterns.Count <= patternsDropdown.Options.Count;
        ListPatterns(keepsSelection ? patternsDropdown.Value : Patterns.Count - 1);
        removePatternButton.Interactable = manager.HasAnyCustomRecoil;
        if (manager.HasAnyCustomRecoil)
            SelectCustomRecoilPattern(patternsDropdown.Value);
    }

    public void SelectCustomRecoilPattern(int index)
    {
        // The index must lie within the manager's list, which is why SwitchMode skips this call
        // when there are no patterns.
        var pattern = Patterns[index];
        (recoilPatternName.Text, compensation.IsOn) = (pattern.Name ?? "", pattern.isCompensationEnable);
        (scale.Value, resetTime.Value) = (pattern.scale, pattern.resetTime);
        points.Clear();
        pattern.points.ForEach(point => AddPoint().Position = point);
        ResetColors();
    }

    public void SaveCustomRecoilPattern()
    {
        // No pattern has index -1, so a new one may not share a name with an existing one, while
        // an edited one may keep its own. With no patterns the dropdown's value points at the
        // placeholder, and the check below turns that away.
        var index = isEditMode ? patternsDropdown.Value : -1;
        if (isEditMode && (index < 0 || index >= Patterns.Count))
            return;
        // Clears the mark of an earlier attempt. ResetColors covers the graphics that FindFault
        // can return, so a new kind of fault needs its graphic added there.
        ResetColors();
        if (FindFault(index) is { } faulty)
        {
            faulty.Color = errorColor;
            return;
        }

        var pattern = new CustomRecoilPattern
        {
            Name = recoilPatternName.Text,
            scale = scale.Value,
            resetTime = resetTime.Value,
            isCompensationEnable = compensation.IsOn,
            points = [.. points.elements.Cast<RecoilPatternPoint>().Select(point => point.Position)],
        };
        if (isEditMode)
        {
            // The manager goes first, because ListPatterns reads the names back from it and a
            // rename has to show.
            manager.SaveCustomRecoilPattern(pattern, index);
            ListPatterns(index);
        }
        else
        {
            manager.SaveNewCustomRecoilPattern(pattern);
            points.Clear();
        }
    }

    public RecoilPatternPoint AddPoint() => RecoilPatternPoint.AddTo(points, pointPrefab);

    public void RemovePoint() => points.RemoveSelectedElement();

    public void RemoveCustomRecoilPattern()
    {
        manager.RemoveCustomRecoilPattern(patternsDropdown.Value);
        SwitchMode(toEdit: true);
    }

    public void RemoveAllCustomRecoilPatterns() => manager.RemoveAllCustomRecoilPatterns();

    protected override void OnWake()
    {
        manager = DependencyManager.Get<CustomRecoilPatternsManager>();
        removePointButton.Interactable = points.hasSelectedElement;
        points.HasSelectedElementChanged += hasSelection => removePointButton.Interactable = hasSelection;
    }

    /// <summary>The label that stands for whatever keeps the pattern from being saved.</summary>
    private Graphic? FindFault(int ownIndex)
    {
        if (recoilPatternName.Text.Length == 0)
            return recoilPatternName.Placeholder ?? recoilPatternName.Label;
        // While pattern 2 is edited, a match at index 2 is the pattern itself and passes, but a
        // match at index 0 is a fault.
        if (manager.GetCustomRecoilPatternIndex(recoilPatternName.Text) is >= 0 and var namesake && namesake != ownIndex)
            return recoilPatternName.Label;
        return points.elements.Count < FewestPoints ? addPointText : null;
    }

    private void ListPatterns(int selected)
    {
        patternsDropdown.ClearOptions();
        patternsDropdown.AddOptions(Patterns.Select(pattern => pattern.Name ?? "").DefaultIfEmpty(NO_PATTERN_AVAILABLE));
        patternsDropdown.SetValueSilently(Math.Max(0, selected));
        patternsDropdown.Caption?.Color = manager.HasAnyCustomRecoil ? defaultTextColor : errorColor;
    }

    private void ResetColors()
    {
        recoilPatternName.Label.Color = addPointText.Color = defaultTextColor;
        recoilPatternName.Placeholder?.Color = defaultPlaceholderColor;
    }
}
