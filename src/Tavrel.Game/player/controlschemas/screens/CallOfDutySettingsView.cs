/*
 * Translates between three toggles and one CallOfDutyMode, and carries the aim assist switch
 * along. SetControlSchema goes from schema to toggles; a change by the player goes the other way,
 * through Save and CreateControlSchema. The manager then raises its change event, which the base
 * class answers with SetControlSchema, and so the visuals follow a save.
 */
namespace Quillbrook.ControlSchemas;

/// <summary>The options of the assisted-fire schema: what the fire button does, and aim assist.</summary>
public sealed partial class CallOfDutySettingsView : ControlSchemaSettingsView
{
    private Toggle enableAimAssist = null!;
    private Toggle callOfDutyAdvancedMode = null!;
    private Toggle callOfDutyHipFireMode = null!;
    private Toggle callOfDutyOneTapMode = null!;
    private Node simpleVisual = null!;
    private Node oneTapADSVisual = null!;
    private Node hipFireVisual = null!;
    private Node advancedOptionsSet = null!;

    /// <summary>
    /// The advanced switch decides first: while it is off the mode is Simple, whatever the segments
    /// show.
    /// </summary>
    private CallOfDutyMode ChosenMode => !callOfDutyAdvancedMode.IsOn ? CallOfDutyMode.Simple
        : callOfDutyHipFireMode.IsOn ? CallOfDutyMode.AdvancedHipFire
        : CallOfDutyMode.AdvancedOneTapADS;

    // One-tap needs no listener of its own: choosing it switches hip fire off.
    private Toggle[] Switches => [enableAimAssist, callOfDutyAdvancedMode, callOfDutyHipFireMode];

    public override void SetControlSchema(string id)
    {
        base.SetControlSchema(id);
        var mode = ((CallOfDutyMobileControlSchema)currentControlSchema).callOfDutyMobileSettings.mode;
        // Set silently, or loading a schema would itself trigger a save. Simple mode also presets
        // the hip-fire segment, so switching advanced on from there gives AdvancedHipFire.
        callOfDutyAdvancedMode.SetValueSilently(mode != CallOfDutyMode.Simple);
        (mode == CallOfDutyMode.AdvancedOneTapADS ? callOfDutyOneTapMode : callOfDutyHipFireMode).SetValueSilently(true);
        (mode == CallOfDutyMode.AdvancedOneTapADS ? callOfDutyHipFireMode : callOfDutyOneTapMode).SetValueSilently(false);
        enableAimAssist.SetValueSilently(currentControlSchema.useAimAssist);
        UpdateVisuals(mode);
    }

    protected override ControlSchema CreateControlSchema()
    {
        var schema = (CallOfDutyMobileControlSchema)base.CreateControlSchema();
        // The base copy still shares its settings object with the source schema, so a new object
        // is needed to leave the source's mode unchanged.
        schema.callOfDutyMobileSettings = new CallOfDutyMobileSettings { mode = ChosenMode };
        schema.useAimAssist = enableAimAssist.IsOn;
        return schema;
    }

    protected override void OnStart() => Array.ForEach(Switches, toggle => toggle.ValueChanged.AddListener(_ => Save()));

    private void UpdateVisuals(CallOfDutyMode mode)
    {
        advancedOptionsSet.SetActive(mode != CallOfDutyMode.Simple);
        simpleVisual.SetActive(mode == CallOfDutyMode.Simple);
        oneTapADSVisual.SetActive(mode == CallOfDutyMode.AdvancedOneTapADS);
        hipFireVisual.SetActive(mode == CallOfDutyMode.AdvancedHipFire);
    }
}
