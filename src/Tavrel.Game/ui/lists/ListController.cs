using System.Collections;

namespace Quillbrook.UI;

/// <summary>Owns the rows of a short list, and reports the one that is clicked.</summary>
public class ListController : Component, IEnumerable<IListElement>
{
    public RectNode contentHolder = null!;

    private readonly List<IListElement> elements = [];
    private Action<IListElement>? onElementClicked;

    public event Action<IListElement>? ElementSelected;

    public int count => elements.Count;

    /// <summary>Wraps around: an index equal to the count is the first row again.</summary>
    public IListElement this[int index]
    {
        get => elements[index % count];
        set => elements[index % count] = value;
    }

    /// <summary>Replaces the rows by one for each item. Without a callback their clicks are not reported at all.</summary>
    public void PopulateList<T>(IEnumerable<T> items, ITemplate<BaseListElement<T>> template, Action<IListElement>? callback = null)
    {
        DestructiveReset();
        onElementClicked = callback;
        foreach (var item in items)
        {
            var row = template.Instantiate(contentHolder);
            row.Setup(item);
            Add(row);
        }
    }

    public void Add(Node row)
    {
        var element = row.Require<IListElement>();
        elements.Add(element);
        row.SetParent(contentHolder);
        element.Clicked += OnElementClickedHandler;
    }

    public void Add(IListElement element)
    {
        elements.Add(element);
        if (onElementClicked is null)
            return;
        element.Clicked += onElementClicked;
        element.Clicked += OnElementClickedHandler;
    }

    /// <summary>Lets go of a row, which stays alive.</summary>
    public void Remove(Node row)
    {
        var element = row.Require<IListElement>();
        elements.Remove(element);
        Detach(element);
        element.Clicked -= onElementClicked;
    }

    /// <summary>Lets go of all rows, which stay alive.</summary>
    public void Reset()
    {
        elements.ForEach(Detach);
        elements.Clear();
    }

    public void DestructiveReset()
    {
        foreach (var element in elements)
        {
            element.Clicked -= onElementClicked;
            Detach(element);
            (element as Component)?.Node.Destroy();
        }

        elements.Clear();
    }

    public void Select(int index)
    {
        if (index < count)
            elements[index].Select();
    }

    public void Select(IListElement element) => elements.Find(row => ReferenceEquals(row, element))?.Select();

    public void SelectFirst() => Select(0);

    public IEnumerator<IListElement> GetEnumerator() => elements.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Detach(IListElement element)
    {
        element.Clicked -= OnElementClickedHandler;
        if (element is Component row && row.IsAlive())
            row.Node.SetParent(null);
    }

    private void OnElementClickedHandler(IListElement element) => ElementSelected?.Invoke(element);
}
