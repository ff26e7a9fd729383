/*
 * Lays out the popup: a hint, the name field, a hidden error line and the add button, which starts
 * AddUser without waiting for it.
 */
namespace Tavrel.UI;

public sealed partial class AddPlayerToLeaderboardPopup
{
    public static Template<AddPlayerToLeaderboardPopup> Template { get; } = new(popup =>
        Kit.Popup("LOC_LEADERS_ADD_PLAYER", popup.Close,
            Kit.Text("LOC_LEADERS_ADD_PLAYER_HINT", TextStyle.Muted),
            Kit.Field(out popup.usernameInput, "LOC_FRIENDS_NAME", icon: MaterialIconKind.AccountSearch),
            Kit.Label(out popup.errorMessage, TextStyle.Error).Inactive(),
            Kit.Buttons(Kit.Button(out popup.addPlayerButton, "LOC_LEADERS_ADD", Tone.Accent).OnClick(() => popup.AddUser().Forget()))));
}
