/*
 * Builds the bug-report popup and, through out arguments, fills the field, button and node
 * references that sending and resetting the form rely on. Those references are null until the
 * template has run, so nothing may touch them earlier.
 */
using Tavrel.UI;

namespace Tavrel.Debugging;

public sealed partial class BugReportScreen
{
    public static Template<BugReportScreen> Template { get; } = new(screen =>
    {
        // The result text and the spinner start inactive; ShowOutcome and SetSending switch them
        // on when there is something to show.
        var popup = Kit.Popup(
            "LOC_BUG_REPORT",
            Kit.Section("LOC_BUG_REPORT_DESCRIPTION", Kit.Field(out screen.descriptionField, "LOC_BUG_REPORT_DESCRIPTION_HINT", lines: 6)),
            Kit.Section("LOC_BUG_REPORT_EMAIL", Kit.Field(out screen.emailField, icon: MaterialIconKind.EmailOutline)),
            Kit.Text("LOC_BUG_REPORT_CONTENTS", TextStyle.Small),
            Kit.Label(out screen.resultMessageText).Inactive(),
            Kit.Buttons(
                    Kit.Button(out screen.cancelButton, "LOC_CLOSE").OnClick(screen.Cancel).PressedByEscape(),
                    Kit.Button(out screen.submitButton, "LOC_BUG_REPORT_SUBMIT", Tone.Accent, MaterialIconKind.Send).OnClick(screen.Submit))
                .As(out screen.buttonContainer),
            Kit.Buttons(Kit.Spinner()).Inactive().As(out screen.loadingIndicator));
        (screen.emailField.CharacterLimit, screen.descriptionField.CharacterLimit) = (254, 4000);
        return popup;
    });
}
