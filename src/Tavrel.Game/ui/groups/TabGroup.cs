namespace Tavrel.UI;

/// <summary>A tab's toggle and the panel that it shows.</summary>
public readonly record struct Tab(Toggle toggle, Animator? animator, Node tab)
{
    public Tab(Toggle toggle, Node tab) : this(toggle, toggle.Node.Get<Animator>(), tab) { }
}

/// <summary>Shows the panel of whichever tab is on. The toggles share a toggle group, which keeps it to one.</summary>
public class TabGroup : Component
{
    private const string TAB_SELECTED_ANIMATION_PARAMETER = "IsOn";

    /// <summary>Opened whenever the group is enabled.</summary>
    public int startingTabIndex;

    public List<Tab> settingTabs = [];

    /// <summary>A tab was closed or opened; on a switch, first the old one and then the new.</summary>
    public event Action<Tab>? OnTabChanged;

    public int currentIndex { get; private set; }
    public Node CurrentTab => settingTabs[currentIndex].tab;

    public void OpenTab(int index, bool active)
    {
        currentIndex = index;
        var tab = settingTabs[index];
        tab.tab.SetActive(active);
        tab.animator?.SetBool(TAB_SELECTED_ANIMATION_PARAMETER, active);
        OnTabChanged?.Invoke(tab);
    }

    protected override void OnEnable()
    {
        settingTabs[startingTabIndex].toggle.IsOn = true;
        OpenTab(startingTabIndex, true);
    }

    protected override void OnStart()
    {
        foreach (var (index, tab) in settingTabs.Index())
            tab.toggle.ValueChanged.AddListener(isOn => OpenTab(index, isOn));
    }
}
