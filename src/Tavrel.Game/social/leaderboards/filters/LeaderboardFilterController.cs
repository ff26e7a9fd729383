/*
 * Builds one toggle per option, remembers the key of the chosen one and raises ElementSelected
 * when that key changes. A click arrives through the option's Selected event, a choice by code
 * through SelectElement, and both end in OnElementSelected. A choice by code is announced at once,
 * but its toggle is set only while the component is active; until then forcedIndex holds it for
 * OnEnable. PopulateOptions must run first, since it creates the elements that the indices refer
 * to.
 */
namespace Tavrel.UI;

/// <summary>The options of one filter, of which one is chosen.</summary>
public sealed partial class LeaderboardFilterController : Component
{
    public ITemplate<LeaderboardFilterOption> elementPrefab = LeaderboardFilterOption.Template;

    private readonly List<LeaderboardFilterOption> elements = [];
    private Node content = null!;
    private ScrollView scrollView = null!;
    private ToggleGroup toggleGroup = null!;
    private List<string> options = [];
    private string localizationPrefix = "";
    private int currentIndex;

    /// <summary>A choice made by code that the toggles have yet to show.</summary>
    private int? forcedIndex;

    public event Action<int>? ElementSelected;

    /// <summary>The key of the chosen option.</summary>
    public string? CurrentOption { get; private set; }

    public void PopulateOptions(IEnumerable<string> keys, string prefix, int current)
    {
        (options, localizationPrefix, currentIndex) = ([.. keys], prefix, current);
        ClearElements();
        CreateElements();
    }

    /// <summary>An index that names no option changes nothing.</summary>
    public void SelectElement(int index)
    {
        if (index < 0 || index >= elements.Count)
            return;
        forcedIndex = index;
        OnElementSelected(index);
        if (IsActiveAndEnabled)
            TryReselectForcedOption();
    }

    protected override void OnEnable() => TryReselectForcedOption();

    private void ClearElements()
    {
        foreach (var element in elements)
        {
            element.Selected -= OnElementSelected;
            element.Node.Destroy();
        }

        elements.Clear();
        // A pending index refers to the elements just destroyed and must not reach the new ones.
        forcedIndex = null;
    }

    private void CreateElements()
    {
        foreach (var (index, option) in options.Index())
            CreateElement(localizationPrefix + option, index, currentIndex);
    }

    private void CreateElement(string key, int index, int current)
    {
        var element = elementPrefab.Instantiate(content);
        element.InitializeInfo(key, index, current);
        element.SetToggleGroup(toggleGroup);
        element.Selected += OnElementSelected;
        // The element has to be in the list before the initial choice is announced, because
        // OnElementSelected looks it up by index.
        elements.Add(element);
        if (index == current)
            OnElementSelected(index);
    }

    private void OnElementSelected(int index)
    {
        // Options are told apart by key, so keys within a filter should differ. A repeated key
        // stops here, which also keeps a toggle set by code from announcing its choice a second
        // time.
        if (CurrentOption == elements[index].LocalizationKey)
            return;
        CurrentOption = elements[index].LocalizationKey;
        ElementSelected?.Invoke(index);
    }

    private void TryReselectForcedOption()
    {
        if (forcedIndex is not { } index)
            return;
        forcedIndex = null;
        elements[index].SetSelection(true);
        StartRoutine(RevealOnceLaidOut(elements[index]));
    }

    private IEnumerator<Wait> RevealOnceLaidOut(LeaderboardFilterOption option)
    {
        // A list that has just been unfolded has no final positions yet, so scrolling waits for
        // the end of the frame.
        yield return Wait.EndOfFrame;
        scrollView.Reveal((RectNode)option.Node);
    }
}
