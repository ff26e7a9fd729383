using Content.Localization.Runtime;

namespace Quillbrook.UI;

/// <summary>A question with a yes and a no. Closed any other way, it runs neither callback.</summary>
public partial class ConfirmationPopup : View
{
    public LocalizedTextComponent label = null!;
    public Action? ConfirmData;
    public Action? CancelData;

    public void UpdateData(Action? onConfirm, Action? onCancel = null) => (ConfirmData, CancelData) = (onConfirm, onCancel);

    public void UpdateText(params string[] parameters)
    {
        if (parameters.Length > 0)
            label?.UpdateParamsAndLocalize(parameters);
    }

    public virtual void Confirm()
    {
        ConfirmData?.Invoke();
        Close();
    }

    public void Cancel()
    {
        CancelData?.Invoke();
        Close();
    }
}
