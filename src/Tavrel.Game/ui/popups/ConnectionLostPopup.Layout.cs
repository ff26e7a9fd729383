/*
 * Builds two forms of the lost-connection popup: one offers a retry, the other shows a spinner
 * while reconnecting.
 */
using Tavrel.UI;

namespace Quillbrook.UI;

public sealed partial class ConnectionLostPopup
{
    public static Template<ConnectionLostPopup> Template { get; } = new(popup =>
        Kit.Popup("LOC_CONNECTION_LOST",
            Kit.Text("LOC_LOGIN_NOINTERNET", TextStyle.Muted),
            Kit.Buttons(
                Kit.Button("LOC_PLAY_OFFLINE").OnClick(popup.PlayOffline),
                Kit.Button("LOC_RETRY", Tone.Accent).OnClick(popup.Retry))));

    /// <summary>
    /// Has no retry button, so a click here can raise OfflineButtonPressed only. The click does not
    /// close the popup; that is left to the event's handler.
    /// </summary>
    public static Template<ConnectionLostPopup> Reconnecting { get; } = new(popup =>
        Kit.Popup("LOC_CONNECTION_LOST",
            Kit.Row(Kit.Spinner(), Kit.Text("LOC_RECONNECTING", TextStyle.Muted).Grow()),
            Kit.Buttons(Kit.Button("LOC_PLAY_OFFLINE").OnClick(popup.PlayOffline))));
}
