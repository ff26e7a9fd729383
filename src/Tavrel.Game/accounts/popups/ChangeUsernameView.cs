/*
 * Exposes the popup's texts, input and buttons to its controller and keeps the parts that only
 * change colour to itself. The template assigns them all, so nothing here is usable before it has
 * run.
 */
using Quillbrook.UI;
using Tavrel.Bindings;

namespace Tavrel.UI;

/// <summary>The widgets of the change-username popup, which a <see cref="ChangeUsernameViewController"/> drives.</summary>
public sealed partial class ChangeUsernameView : View
{
    private Image userIcon = null!;
    private Image inputFieldBorder = null!;
    private Image inputFieldSideBar = null!;
    private Color errorColor;
    private Color defaultColor;

    public UIText HeaderText { get; private set; } = null!;
    public UIText ErrorText { get; private set; } = null!;
    public TextField UserNameInputField { get; private set; } = null!;
    public UIButton ConfirmButton { get; private set; } = null!;
    public UIButton CloseButton { get; private set; } = null!;

    public void UseErrorColors() => Tint(errorColor, sideBarAlpha: 1);

    public void UseDefaultColors() => Tint(defaultColor, sideBarAlpha: 0);

    /// <summary>
    /// The side bar takes the same colour at its own alpha: 1 shows it beside an error, 0 hides it
    /// otherwise.
    /// </summary>
    private void Tint(Color color, float sideBarAlpha)
    {
        userIcon.Color = inputFieldBorder.OutlineColor = color;
        inputFieldSideBar.Color = color.WithAlpha(sideBarAlpha);
    }
}
