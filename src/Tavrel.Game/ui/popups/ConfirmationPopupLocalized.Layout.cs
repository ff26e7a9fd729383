using Tavrel.UI;

namespace Quillbrook.UI;

public partial class ConfirmationPopupLocalized
{
    /// <inheritdoc cref="ConfirmationPopup.Asking"/>
    /// <param name="staysOpen">Leaves it to the confirm callback to close the popup.</param>
    public static Template<ConfirmationPopupLocalized> Asking(
        string title, string question, string confirm = "LOC_YES", Tone tone = Tone.Accent, bool staysOpen = false) =>
        new(popup => popup.Compose(title, question, Kit.Button(confirm, tone).OnClick(staysOpen ? popup.Confirm : popup.ConfirmAndClose)));
}
