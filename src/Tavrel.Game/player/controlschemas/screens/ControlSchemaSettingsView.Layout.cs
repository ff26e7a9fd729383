/*
 * Builds the popup shared by the schema options views: the view's own options, then the button to
 * the layout editor, then reset and OK. OK only closes it, because the views save a change as it
 * is made.
 */
using Tavrel.UI;

namespace Quillbrook.ControlSchemas;

public partial class ControlSchemaSettingsView
{
    public static Template<ControlSchemaSettingsView> Template { get; } = new(view => Frame(view));

    /// <summary>The options, followed by the way to the layout editor.</summary>
    protected static RectNode Frame(ControlSchemaSettingsView view, params ReadOnlySpan<Node?> options) =>
        Kit.Popup(
            "LOC_SCHEMA_OPTIONS",
            view.Close,
            Sizes.Showcase,
            [
                .. options,
                Kit.Setting("LOC_SCHEMA_LAYOUT", Kit.Button("LOC_SCHEMA_EDIT_LAYOUT").OnClick(view.OpenEditView), "LOC_SCHEMA_LAYOUT_HINT"),
                Kit.Buttons(Kit.Button("LOC_RESET").OnClick(view.ResetToDefault), Kit.Button("LOC_OK", Tone.Accent).OnClick(view.Close)),
            ]);

    /// <summary>
    /// Only builds the switch; the view that receives the toggle has to load its value and listen
    /// to it.
    /// </summary>
    protected static RectNode AimAssistSetting(out Toggle toggle) =>
        Kit.Setting("LOC_SCHEMA_AIM_ASSIST", Kit.Switch(out toggle), "LOC_SCHEMA_AIM_ASSIST_HINT");
}
