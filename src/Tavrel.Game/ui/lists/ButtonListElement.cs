namespace Quillbrook.UI;

/// <summary>A row that is a push button.</summary>
public class ButtonListElement<T> : BaseListElement<T>
{
    public Button button = null!;

    public void SetInteractable(bool interactable) => button.Interactable = interactable;

    protected override void OnEnable()
    {
        button.Clicked.AddListener(Click);
        EnableInit();
    }

    protected override void OnDisable() => button.Clicked.RemoveListener(Click);

    /// <summary>Runs each time the row is enabled.</summary>
    protected virtual void EnableInit() { }
}
