/*
 * A quiet button, built by its template, whose click shows the bug-report sheet through
 * DebugConsole, so it keeps no state.
 */
using Tavrel.Debugging;
using Tavrel.UI;

namespace Quillbrook.Reports;

/// <summary>Opens the bug-report form.</summary>
public sealed class BugReportButton : Component
{
    public static Template<BugReportButton> Template { get; } = new(button =>
        Kit.Button("LOC_BUG_REPORT", Tone.Quiet, MaterialIconKind.BugOutline).OnClick(button.ShowBugReportSheet));

    public void ShowBugReportSheet() => DebugConsole.ShowBugReportSheet();
}
