/*
 * Lays out the account settings: three rows for linking a sign-in, then the name change and the
 * deletion of the account. The rows are stored in the window's fields, and their clicks lead to
 * the window's own methods.
 */
using Quillbrook.UI;
using static Tavrel.Auth.OAuthUtility;

namespace Tavrel.UI;

public sealed partial class GeneralSettingsWindow
{
    private static readonly Template<InfoPopup> DeleteAccountConfirmedPopup =
        InfoPopup.Telling("LOC_SET_ACCOUNT_DELETED_TITLE", "LOC_SET_ACCOUNT_DELETED");

    /// <summary>
    /// The handlers capture the window being built, so each acts on its own. Link is asynchronous
    /// and a click does not wait for it. Apple and Google are passed as plain text, the other
    /// captions as localisation keys.
    /// </summary>
    public static Template<GeneralSettingsWindow> Template { get; } = new(window =>
        Kit.Topic("LOC_SET_ACCOUNT", null,
            SettingsLinkOptionView.Line(out window.tavrelLinkOption, "LOC_SET_ACCOUNT_EMAIL", window.AddUsernameAndPassword),
            SettingsLinkOptionView.Line(out window.appleLinkOption, Kit.Plain("Apple"), () => window.Link(SocialSource.Apple).Forget()),
            SettingsLinkOptionView.Line(out window.googleLinkOption, Kit.Plain("Google"), () => window.Link(SocialSource.Google).Forget()),
            Kit.Divider(),
            Kit.Setting(
                "LOC_SET_ACCOUNT_NAME",
                Kit.Button("LOC_SET_ACCOUNT_NAME_CHANGE").OnClick(window.ChangeUsername).MinWidth(Sizes.Button),
                "LOC_SET_ACCOUNT_NAME_HINT"),
            Kit.Divider(),
            Kit.Setting(
                "LOC_SET_ACCOUNT_DELETE",
                Kit.Button("LOC_DELETE", Tone.Danger).OnClick(window.AskToDeleteAccount).MinWidth(Sizes.Button),
                "LOC_SET_ACCOUNT_DELETE_HINT")));
}
