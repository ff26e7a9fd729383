/*
 * Builds the change-username popup, hands its widgets and colours to the view, and attaches a new
 * controller to it. The icon and outline are looked up by child name, so "Icon" and "Outline" must
 * match what Kit.Field creates.
 */
namespace Tavrel.UI;

public sealed partial class ChangeUsernameView
{
    public static Template<ChangeUsernameView> Template { get; } = new(view =>
    {
        var field = Kit.Field(out TextField input, "LOC_LOGIN_USERNAME", icon: MaterialIconKind.AccountOutline).Named("LOC_LOGIN_USERNAME")
            .Holding(Kit.Box(out view.inputFieldSideBar, Color.Clear, Radius.Round).Sized(Space.Tiny, Sizes.Icon)
                .Pin(Alignment.Left, Space.Tiny));
        var root = Kit.Popup(Kit.Label(out Label header),
            Kit.Column(field, Kit.Label(out Label error, TextStyle.Error)).Gap(Space.Small),
            Kit.Buttons(
                Kit.Button(out var close, "LOC_CANCEL").PressedByEscape(), Kit.Button(out var confirm, "LOC_CONFIRM", Tone.Accent)));

        (view.userIcon, view.inputFieldBorder) = (field.FindChild("Icon")!.Require<Image>(), field.FindChild("Outline")!.Require<Image>());
        (view.errorColor, view.defaultColor) = (Palette.Worse, Palette.Muted);
        (view.HeaderText, view.ErrorText, view.UserNameInputField) = (new(header), new(error), input);
        (view.ConfirmButton, view.CloseButton) = (new(confirm), new(close));
        // Comes last because the controller receives the view, whose widgets are all assigned by
        // now.
        return root.With(view, new ChangeUsernameViewController(view, new()));
    });
}
