/*
 * Builds the update popup in its optional form; UpdateInfo later switches the two texts and the
 * close button if the version is mandatory.
 */
using Tavrel.UI;

namespace Quillbrook.UI.Popups;

public sealed partial class NewVersionPopup
{
    /// <summary>
    /// Clicking the update button opens the store link and leaves the popup showing.
    /// </summary>
    public static Template<NewVersionPopup> Template { get; } = new(popup =>
        Kit.Popup("LOC_NEW_VERSION_TITLE",
            Kit.Text("LOC_NEW_VERSION_OPTIONAL", TextStyle.Muted).As(out popup.optionalDescription),
            Kit.Text("LOC_NEW_VERSION_MANDATORY", TextStyle.Muted).Inactive().As(out popup.mandatoryDescription),
            Kit.Buttons(
                Kit.Button(out popup.closeButton, "LOC_NEW_VERSION_LATER").OnClick(popup.Close).PressedByEscape(),
                Kit.Button("LOC_NEW_VERSION_UPDATE", Tone.Accent, MaterialIconKind.OpenInNew).OnClick(popup.OnUpdateClick))));
}
