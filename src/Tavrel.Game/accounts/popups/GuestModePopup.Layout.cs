/*
 * Offers the two choices, each wired to a method in the other half of the class; the popup's own
 * close action chooses neither.
 */
namespace Tavrel.UI;

public sealed partial class GuestModePopup
{
    public static Template<GuestModePopup> Template { get; } = new(popup =>
        Kit.Popup("LOC_LOGIN_GUEST_TITLE", popup.ClosePopup,
            Kit.Text("LOC_LOGIN_GUEST_TEXT", TextStyle.Muted),
            Kit.Buttons(
                Kit.Button("LOC_LOGIN_GUEST").OnClick(popup.PlayOffline),
                Kit.Button("LOC_LOGIN_CREATE_ACCOUNT", Tone.Accent).OnClick(popup.ShowLoginView))));
}
