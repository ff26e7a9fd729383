namespace Quillbrook.UI;

/// <summary>A question that takes its parameters with its callbacks, and can stay open after a yes.</summary>
public partial class ConfirmationPopupLocalized : ConfirmationPopup
{
    public void UpdateData(Action? onConfirm, Action? onCancel, params string[] parameters)
    {
        base.UpdateData(onConfirm, onCancel);
        label.UpdateParamsAndLocalize(parameters);
    }

    public override void Confirm() => ConfirmData?.Invoke();

    public void ConfirmAndClose()
    {
        Confirm();
        Close();
    }
}
