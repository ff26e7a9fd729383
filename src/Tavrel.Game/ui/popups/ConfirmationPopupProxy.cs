using Tavrel.Properties;

namespace Quillbrook.UI;

/// <summary>Lets a button ask a question before its action runs.</summary>
public sealed class ConfirmationPopupProxy : Component
{
    public ITemplate<View> popup = null!;
    public readonly Signal confirm = new();
    public readonly Signal cancel = new();

    private readonly ViewManagerProperty viewManager = new();

    public void ShowConfirmationPopup() => (viewManager.Value.Show(popup) as ConfirmationPopup)?.UpdateData(confirm.Invoke, cancel.Invoke);
}
