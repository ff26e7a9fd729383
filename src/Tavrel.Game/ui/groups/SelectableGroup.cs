/*
 * Keeps a list of elements and follows their SelectionChanged events to know which is selected. An
 * element's Index must equal its place in the list, because the handler finds the sender by that
 * number; AddElement and RemoveElement keep it so. Change the list through these methods, as they
 * also add and remove the handler.
 */
namespace Tavrel.Common;

/// <summary>Owns numbered elements, of which at most one is selected.</summary>
public sealed class SelectableGroup : Component
{
    public readonly List<ISelectableGroupElement> elements = [];

    public event Action<bool>? HasSelectedElementChanged;
    public event Action<ISelectableGroupElement>? SelectedElementChanged;

    public ISelectableGroupElement? selectedElement { get; private set; }

    /// <summary>
    /// Raises its event only on a real change, so moving the selection between two elements raises
    /// SelectedElementChanged alone.
    /// </summary>
    public bool hasSelectedElement
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            HasSelectedElementChanged?.Invoke(value);
        }
    }

    public void AddElement(ISelectableGroupElement element)
    {
        element.Index = elements.Count;
        elements.Add(element);
        element.SelectionChanged += OnSelectionChangedHandler;
    }

    public void RemoveElement(ISelectableGroupElement element)
    {
        int removed = element.Index;
        elements.RemoveAt(removed);
        if (element.Selected)
            ClearSelection();
        // Closes the gap in the numbers: after removing index 1 of four, the elements numbered 2
        // and 3 become 1 and 2.
        for (int index = removed; index < elements.Count; index++)
            elements[index].Index = index;
        DestroyElement(element);
    }

    public void RemoveSelectedElement()
    {
        if (selectedElement is not null)
            RemoveElement(selectedElement);
    }

    /// <summary>
    /// Unsubscribes and destroys the node but leaves the list alone, which RemoveElement and Clear
    /// take care of.
    /// </summary>
    public void DestroyElement(ISelectableGroupElement element)
    {
        element.SelectionChanged -= OnSelectionChangedHandler;
        (element as Component)?.Node.Destroy();
    }

    public void Clear()
    {
        elements.ForEach(DestroyElement);
        elements.Clear();
        ClearSelection();
    }

    /// <summary>Forgets the selection; the elements' own flags stay as they are.</summary>
    public void ClearSelection()
    {
        selectedElement = null;
        hasSelectedElement = false;
    }

    public void Lock(bool locked) => elements.ForEach(element => element.Lock(locked));

    public void OnSelectionChangedHandler(int index, bool selected)
    {
        if (!selected || index >= elements.Count || elements[index] == selectedElement)
            return;

        // If the old element reports this change, the handler is entered again with false and
        // returns at the check above.
        selectedElement?.Selected = false;
        var element = selectedElement = elements[index];
        // Set after selectedElement, so that listeners of either event already find the new
        // element there.
        hasSelectedElement = true;
        SelectedElementChanged?.Invoke(element);
    }
}
