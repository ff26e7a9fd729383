namespace Tavrel.Engine.UI;

/// <summary>Told when the pointer comes over the node or one of its descendants.</summary>
public interface IPointerEnterHandler { void OnPointerEnter(PointerEvent pointer); }

/// <summary>Told when the pointer is no longer over the node or one of its descendants.</summary>
public interface IPointerExitHandler { void OnPointerExit(PointerEvent pointer); }

/// <summary>Takes presses.</summary>
public interface IPointerDownHandler { void OnPointerDown(PointerEvent pointer); }

/// <summary>Told when a press that it took ends, wherever the pointer is by then.</summary>
public interface IPointerUpHandler { void OnPointerUp(PointerEvent pointer); }

/// <summary>Takes a press and release on the same node.</summary>
public interface IPointerClickHandler { void OnPointerClick(PointerEvent pointer); }

/// <summary>Told when a press has moved far enough to be a drag.</summary>
public interface IBeginDragHandler { void OnBeginDrag(PointerEvent pointer); }

/// <summary>Takes drags, and keeps the pointer until it is released.</summary>
public interface IDragHandler
{
    /// <summary>False starts the drag at the first movement.</summary>
    bool UsesDragThreshold => true;

    void OnDrag(PointerEvent pointer);
}

/// <summary>Told when a drag ends.</summary>
public interface IEndDragHandler { void OnEndDrag(PointerEvent pointer); }

/// <summary>Takes the wheel.</summary>
public interface IScrollHandler { void OnScroll(PointerEvent pointer); }

/// <summary>Takes Enter and Space while it has the keyboard focus.</summary>
public interface ISubmitHandler { void OnSubmit(); }

/// <summary>Told when its node becomes the selection.</summary>
public interface ISelectHandler { void OnSelect(); }

/// <summary>Told when its node stops being the selection.</summary>
public interface IDeselectHandler { void OnDeselect(); }

/// <summary>Gets each key stroke while its node is the selection, and says whether it used it up.</summary>
public interface IKeyHandler { bool OnKey(KeyStroke stroke); }

/// <summary>Narrows where the graphic on its node takes the pointer.</summary>
public interface IHitFilter { bool AcceptsHit(Vector2 screenPoint); }
