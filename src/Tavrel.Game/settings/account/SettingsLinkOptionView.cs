/*
 * Shows whether one way of logging in is linked, and offers the button that links it. Line builds
 * the controls into the fields of a new row, and Show later sets them from a single flag, so Show
 * needs a row that came from Line.
 */
using Tavrel.Bindings;
using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>One way of logging in: whether the account has it, and the button that adds it.</summary>
public sealed class SettingsLinkOptionView : Component
{
    private Button linkButton = null!;
    private UIText linkButtonText = null!;
    private UIText linkStatusText = null!;

    public Button LinkButton => linkButton;

    public static RectNode Line(out SettingsLinkOptionView row, Words name, Action link)
    {
        // The row has to exist first, because the out arguments below write straight into its
        // fields.
        row = new SettingsLinkOptionView();
        return Kit.Setting(
                name,
                Kit.Button(out row.linkButton, Kit.Label(out row.linkButtonText)).OnClick(link).MinWidth(Sizes.Button),
                Kit.Label(out row.linkStatusText))
            .With(row);
    }

    public void Show(bool isLinked, GeneralSettingsScreenData texts)
    {
        linkButton.Interactable = !isLinked;
        linkButtonText.Initialize(texts.LinkButtonTextData(isLinked));
        linkStatusText.Initialize(texts.LinkStatusTextData(isLinked));
        linkStatusText.OverrideColor(isLinked ? texts.LinkedTextColor : Palette.Muted);
    }
}
