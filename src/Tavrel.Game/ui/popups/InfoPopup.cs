using Content.Localization.Runtime;

namespace Quillbrook.UI;

/// <summary>A notice with one button.</summary>
public partial class InfoPopup : View
{
    public LocalizedTextComponent labelWithParameters = null!;
    public Action? ConfirmData;

    public void UpdateData(Action? onConfirm) => ConfirmData = onConfirm;

    /// <summary>An empty key keeps the template's own, and no parameters keep those given before.</summary>
    public void UpdateText(string? infoMessage, params string[] parameters)
    {
        string key = string.IsNullOrEmpty(infoMessage) ? labelWithParameters.text : infoMessage;
        labelWithParameters.LocalizeFormattedKey(key, parameters.Length > 0 ? parameters : labelWithParameters.parameters);
    }

    public virtual void Confirm()
    {
        ConfirmData?.Invoke();
        Close();
    }
}
