namespace Tavrel.UI.Results;

/// <summary>A figure that differs noticeably from the player's average. <paramref name="name"/> is a string key.</summary>
public readonly record struct ImprovementsData(
    string name, float value, float maxValue, string stringValue, string stringDelta, bool isBetter);

/// <summary>A second page, there only when it has something to say, that tells which figures have moved.</summary>
public sealed partial class ImprovementsView : Component
{
    private readonly List<Node> labels = [];
    private Node improvementsParent = null!;
    private Node improvementsPage = null!;
    private ScrollView scroll = null!;
    private Toggle page1Toggle = null!;
    private Toggle page2Toggle = null!;

    /// <summary>Carries whether the second page is there.</summary>
    public Signal<bool> onSetupComplete { get; } = new();

    public void Setup(List<ImprovementsData> improvements)
    {
        var isShown = improvements.Count > 0;
        improvementsPage.SetActive(isShown);
        page1Toggle.Node.SetActive(isShown);
        page2Toggle.Node.SetActive(isShown);
        foreach (var improvement in improvements)
        {
            var label = ImprovementsLabel.Template.Instantiate(improvementsParent);
            label.Setup(improvement);
            labels.Add(label.Node);
        }

        onSetupComplete.Invoke(isShown);
        scroll.HorizontalNormalizedPosition = 0;
        OnScrollValueChanged(Vector2.Zero);
    }

    public void ClearResults()
    {
        foreach (var label in labels)
            label.Destroy();
        labels.Clear();
    }

    public void OnScrollValueChanged(Vector2 position)
    {
        if (improvementsPage.ActiveSelf)
            (position.X <= 0.5f ? page1Toggle : page2Toggle).SetValueSilently(true);
    }

    public void OnToggleValueChanged(bool isFirstPage)
    {
        if (improvementsPage.ActiveSelf)
            scroll.HorizontalNormalizedPosition = isFirstPage ? 0 : 1;
    }
}
