/*
 * Builds the server error popup in two forms over one layout. Compose lays out the symbol, the
 * text and three buttons, and stores the nodes that Setup switches.
 */
using Quillbrook.Backend;
using Tavrel.UI;

namespace Quillbrook.UI;

public sealed partial class ServerErrorPopup
{
    public static Template<ServerErrorPopup> Template { get; } = new(popup => popup.Compose(null));

    /// <summary>Shown while the request is sent again. Its buttons stay away until it is set up.</summary>
    public static Template<ServerErrorPopup> Retrying { get; } = new(popup =>
    {
        var root = popup.Compose(Kit.Spinner());
        // Has to follow Compose, which assigns the nodes used here. Ignore turns all three buttons
        // off.
        popup.Setup(BackendRequestErrorReaction.Ignore, "LOC_SERVER_ERROR_RETRYING");
        return root;
    });

    /// <summary>
    /// Until Setup runs, retry and play offline are active and close is not, the same set as for
    /// Mandatory.
    /// </summary>
    private RectNode Compose(Node? symbol) =>
        Kit.Popup("LOC_SERVER_ERROR_TITLE",
            Kit.Row(symbol, Kit.Label(out errorText, TextStyle.Muted, "LOC_SERVER_ERROR_TEXT").Grow()),
            Kit.Buttons(
                Kit.Button("LOC_CLOSE").OnClick(ExitOptionalPopup).Inactive().As(out exitButton),
                Kit.Button("LOC_PLAY_OFFLINE").OnClick(PlayOffline).As(out logoutButton),
                Kit.Button("LOC_RETRY", Tone.Accent).OnClick(Retry).As(out retryButton)));
}
