namespace Quillbrook.UI;

/// <summary>The one stack of open screens and popups.</summary>
public sealed partial class ViewManager : Component
{
    public Node container = null!;

    private readonly List<View> views = [];
    private readonly HashSet<View> closing = [];
    private bool showNextBelow;

    /// <summary>A view has been put on the stack.</summary>
    public event Action<View>? Opened;

    /// <summary>A view is about to leave the stack.</summary>
    public event Action<View>? Closed;

    public View? current => views.Count > 0 ? views[^1] : null;

    /// <summary>The open views, from the bottom up.</summary>
    public IReadOnlyList<View> Views => views;

    public T Show<T>(ITemplate<T> template) where T : View
    {
        var view = template.Instantiate(container);
        view.OnOpen();
        if (showNextBelow)
        {
            showNextBelow = false;
            views.Insert(0, view);
            view.Node.SetAsFirstSibling();
        }
        else
        {
            views.Add(view);
        }

        Opened?.Invoke(view);
        OpenTopView();
        return view;
    }

    public T Show<T>(ITemplate<T> template, Action? onClose) where T : View
    {
        var view = Show(template);
        view.Closed += onClose;
        return view;
    }

    /// <summary>Shows a view and closes it again after <paramref name="duration"/> seconds of game time.</summary>
    public void Show(ITemplate<View> template, Action? onClose, float duration) =>
        StartRoutine(ShowForSeconds(template, onClose, duration));

    /// <summary>Closes the top view, unless it is mandatory.</summary>
    public void Close()
    {
        if (current is not { } top)
            return;
        Close(top, forceClose: false);
        OpenTopView();
    }

    /// <summary>Closes the view, mandatory or not, if it is on the stack.</summary>
    public void Close(View? view)
    {
        if (view is null || !views.Contains(view))
            return;
        Close(view, forceClose: true);
        OpenTopView();
    }

    /// <summary>Closes every view but the mandatory ones. Views that the close callbacks open stay open.</summary>
    public void CloseAll()
    {
        foreach (var view in Enumerable.Reverse(views).ToArray())
            Close(view, forceClose: false);
        OpenTopView();
    }

    public void HideAll()
    {
        for (int index = views.Count - 1; index >= 0; index--)
            HideView(index);
    }

    public void HideView(int index) => views[index].Node.SetActive(false);

    public void SetNextViewToShowBelow() => showNextBelow = true;

    private void Close(View view, bool forceClose)
    {
        // Close callbacks may open and close views themselves, this very one included.
        if ((view.IsMandatory && !forceClose) || !views.Contains(view) || !closing.Add(view))
            return;

        try
        {
            view.OnClose();
            view.Closed?.Invoke();
            view.Closed = null;
            Closed?.Invoke(view);
        }
        finally
        {
            closing.Remove(view);
            views.Remove(view);
            view.Node.Destroy();
        }
    }

    private void OpenTopView() => (views.Find(view => view.IsMandatory) ?? current)?.Node.SetActive(true);

    private IEnumerator<Wait> ShowForSeconds(ITemplate<View> template, Action? onClose, float duration)
    {
        Show(template, onClose);
        var shown = current;
        yield return Wait.Seconds(duration);
        Close(shown);
    }
}
