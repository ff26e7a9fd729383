/*
 * Builds the popup's controls and fills label, input and confirmButton, which the other half of
 * the class needs before OnWake and OnEnable run.
 */
namespace Tavrel.UI;

public sealed partial class DeleteAccountPopup
{
    public static Template<DeleteAccountPopup> Template { get; } = new(popup =>
        Kit.Popup("LOC_SET_GENERAL_ACCOUNT_DELETE_POPUP_TITLE", popup.Cancel,
            Kit.Label(out popup.label, TextStyle.Muted),
            Kit.Field(out popup.input),
            Kit.Buttons(
                Kit.Button("LOC_CANCEL").OnClick(popup.Cancel),
                Kit.Button(out popup.confirmButton, CONFIRM, Tone.Danger).OnClick(popup.Confirm))));
}
