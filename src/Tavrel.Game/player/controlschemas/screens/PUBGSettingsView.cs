/*
 * Adds an aim assist switch to the shared options popup, loading it from the schema and saving a
 * copy of the schema when the player changes it.
 */
namespace Quillbrook.ControlSchemas;

/// <summary>The options of a schema whose aim assist can be switched.</summary>
public sealed class PUBGSettingsView : ControlSchemaSettingsView
{
    private Toggle enableAimAssist = null!;

    public static new Template<PUBGSettingsView> Template { get; } = new(view => Frame(view, AimAssistSetting(out view.enableAimAssist)));

    public override void SetControlSchema(string id)
    {
        base.SetControlSchema(id);
        // Silent, because a save raises the manager's change event, which leads back here and
        // could otherwise start another save.
        enableAimAssist.SetValueSilently(currentControlSchema.aimAssistEnabled);
    }

    protected override ControlSchema CreateControlSchema()
    {
        var schema = base.CreateControlSchema();
        schema.useAimAssist = enableAimAssist.IsOn;
        return schema;
    }

    protected override void OnEnable() => enableAimAssist.ValueChanged.AddListener(OnDataChanged);

    protected override void OnDisable() => enableAimAssist.ValueChanged.RemoveListener(OnDataChanged);

    private void OnDataChanged(bool isOn) => Save();
}
