using Quillbrook.ControlSchemas;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.UI;

namespace Tavrel.AimAssist.Settings;

/// <summary>The settings tab on which the player picks a control schema.</summary>
public sealed class GameSettingsWindow : Component, ICanResetToDefaults
{
    public ITemplate<ControlSchemaButton> controlSchemaButtonTemplate = ControlSchemaButton.Template;
    public SettingsScreenData? settingsData;

    private readonly List<ControlSchemaButton> controlSchemaButtons = [];
    private Node parent = null!;

    public static Template<GameSettingsWindow> Template { get; } = new(window =>
    {
        window.settingsData = ScreenDataAssets.Settings;
        return Kit.Topic("LOC_SCHEMA_HEADING", null, Kit.Column().Gap(Space.Small).Grouped().As(out window.parent));
    });

    public void ResetToDefaults() => controlSchemaButtons.FirstOrDefault()?.Select();

    protected override void OnStart()
    {
        var schemas = DependencyManager.Get<ControlSchemaManager>();
        foreach (var id in schemas.GetSchemasIds())
        {
            // Initialised before it joins the group, which would otherwise switch the first row on and so select it.
            var row = controlSchemaButtonTemplate.Build();
            row.Initialize(schemas.GetControlSchema(id)!, settingsData);
            row.Node.SetParent(parent);
            controlSchemaButtons.Add(row);
        }
    }
}
