namespace Tavrel.Engine.UI;

/// <summary>A control that is clicked.</summary>
public class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    public Signal Clicked { get; } = new();

    /// <summary>Clicks it, when it is active and interactable.</summary>
    public void Press()
    {
        if (AcceptsInput)
            Clicked.Invoke();
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left)
            Press();
    }

    public virtual void OnSubmit() => Press();
}
