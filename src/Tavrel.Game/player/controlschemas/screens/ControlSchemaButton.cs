/*
 * Shows one control schema as a row in the settings. Initialize gives the row its schema and has
 * to run before the row is used. After that, switching the toggle on selects the schema:
 * OnSelectionChanged passes the id to the manager and reports it. The customize button takes a
 * separate path, which opens the schema's options and leaves the selection as it is.
 */
using Content.Localization.Runtime;
using Quillbrook.ControlSchemas;
using Tavrel.Analytics;
using Tavrel.Models;
using Tavrel.Properties;

namespace Tavrel.AimAssist.Settings;

/// <summary>One control schema in the settings: the row selects it, and its button opens its options.</summary>
public sealed partial class ControlSchemaButton : Component
{
    private const string Tab = "settings_game";

    private readonly ViewManagerProperty viewManager = new();
    private readonly ControlSchemaManagerProperty controlSchemaManager = new();
    private LocalizedTextLabel nameLabel = null!;
    private Image icon = null!;
    private Toggle toggle = null!;
    private ControlSchema controlSchema = null!;
    /// <summary>
    /// When null, nothing is reported, since Report returns on a null definition.
    /// </summary>
    private SettingsScreenData? settingsData;

    public void Initialize(ControlSchema schema, SettingsScreenData? analytics)
    {
        (controlSchema, settingsData) = (schema, analytics);
        // Silent, so that building the list neither selects a schema nor reports a choice.
        toggle.SetValueSilently(schema.id == controlSchemaManager.Value.CurrentControlSchema.id);
        nameLabel.SetReference(schema.title!);
        icon.Sprite = schema.icon;
    }

    public void Select()
    {
        // The manager is not called here; the toggle's listener, OnSelectionChanged, does that.
        toggle.IsOn = true;
        ReportSelection();
    }

    public void ShowCustomizeScreen()
    {
        if (controlSchema.optionsSubScreen is not { } options)
            return;

        if (viewManager.Value.Show(options) is ControlSchemaBaseEditView view)
        {
            // The view takes the schema in play when it wakes, and this row may stand for another
            // one.
            view.SetControlSchema(controlSchema.id);
            Report(settingsData?.SettingsCustomizeLayoutClicked, "page_view", controlSchema.id, Tab, "customize_layout", controlSchema.id);
        }

        // Sent for whatever options screen was opened, while the report above needs a schema edit
        // view.
        Report(settingsData?.SettingsCustomizeGameClicked, "button_click", controlSchema.id, Tab, "customize_game_selection", "");
    }

    protected override void OnWake()
    {
        toggle.Group = Node.GetInParents<ToggleGroup>();
        toggle.ValueChanged.AddListener(OnSelectionChanged);
    }

    private static void Report(AnalyticsData? definition, string eventType, string category, string page, string button, string text)
    {
        if (definition is null)
            return;

        AnalyticsUtility.SendEvent(definition, MobileAnalyticsUtility.GenerateCustomData(
            eventType,
            MobileAnalyticsUtility.GeneratePageData(category, "landing page", page),
            MobileAnalyticsUtility.GenerateButtonData(button, "navigation", "internal", text, "")));
    }

    private void OnSelectionChanged(bool isOn)
    {
        // When another row of the group is chosen, the row that goes off ends here, and only the
        // one that came on selects.
        if (!isOn)
            return;

        controlSchemaManager.Value.SelectSchema(controlSchema.id);
        ReportSelection();
    }

    private void ReportSelection() =>
        Report(settingsData?.SettingsProfileClicked, "button_click", Tab, "", "profile_selection", controlSchema.id);
}
