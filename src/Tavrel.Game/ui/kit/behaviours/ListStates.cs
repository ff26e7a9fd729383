namespace Tavrel.UI;

public enum ListState { Content, Loading, Empty, Failed }

/// <summary>Shows a list, or in its place the reason why there is none to show.</summary>
public sealed class ListStates(Node[] nodes) : Component
{
    public ListState State { get; private set; }

    /// <summary>The content stays active behind the other states, so that it can be filled meanwhile.</summary>
    public void Show(ListState state)
    {
        State = state;
        var content = nodes[0].GetOrAdd<OpacityGroup>();
        (content.Alpha, content.BlocksPointer) = state == ListState.Content ? (1, true) : (0, false);
        for (int i = 1; i < nodes.Length; i++)
            nodes[i].SetActive(i == (int)state);
    }

    public void ShowCount(int count) => Show(count > 0 ? ListState.Content : ListState.Empty);
}
