/*
 * Builds confirmation popups from text keys: Asking makes the confirm button, and Compose places
 * it beside a cancel button under the question.
 */
using Tavrel.Input;
using Tavrel.UI;

namespace Quillbrook.UI;

public partial class ConfirmationPopup
{
    public static Template<ConfirmationPopup> Quit { get; } = Asking("LOC_QUIT_TITLE", "LOC_QUIT_QUESTION", "LOC_QUIT");

    /// <summary>The template of one question. All three texts are keys.</summary>
    public static Template<ConfirmationPopup> Asking(string title, string question, string confirm = "LOC_YES", Tone tone = Tone.Accent) =>
        new(popup => popup.Compose(title, question, Kit.Button(confirm, tone).OnClick(popup.Confirm)));

    /// <summary>
    /// Takes the confirm button ready-made so that a derived popup can choose its click handler.
    /// Also assigns label, which UpdateText needs for its parameters.
    /// </summary>
    protected RectNode Compose(string title, string question, Node confirmButton) =>
        Kit.Popup(title,
                Kit.Label(out label, TextStyle.Muted, question),
                Kit.Buttons(Kit.Button("LOC_CANCEL").OnClick(Cancel), confirmButton))
            .With(new KeyboardBackInputHandler());
}
