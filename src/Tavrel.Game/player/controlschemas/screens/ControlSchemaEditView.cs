/*
 * Lets the player arrange the touch controls and saves at the end of each edit. Picking a control
 * fills the sliders, and moving a slider changes the picked control. Save reads the controls back
 * into a copy of the schema, passes it to the manager and shows the notice. The manager's change
 * event then leads to UpdateSettings, which refreshes the sliders.
 */
using Tavrel.UI;

namespace Quillbrook.ControlSchemas;

/// <summary>The layout editor: drag a control to move it, and set its size and opacity with two sliders.</summary>
public sealed partial class ControlSchemaEditView : ControlSchemaBaseEditView
{
    private const string saveTrigger = "Save";

    private SliderGroup scaleSlider = null!;
    private SliderGroup opacitySlider = null!;
    private Animator saveAnimator = null!;
    /// <summary>
    /// Empty until OnStart, so an earlier UpdateSettings finds no picked control and leaves the
    /// sliders alone.
    /// </summary>
    private List<ControlSchemaButtonEditable> buttons = [];

    public override void Save()
    {
        base.Save();
        saveAnimator.SetTrigger(saveTrigger);
    }

    protected override ControlSchema CreateControlSchema()
    {
        var schema = currentControlSchema.Copy();
        // Built anew from the controls on the screen; the schema's other options come from the
        // copy.
        schema.buttons = [.. buttons.Select(button => button.GetSettings())];
        return schema;
    }

    protected override void UpdateSettings()
    {
        base.UpdateSettings();
        if (buttons.Find(button => button.selected) is { } selected)
            OnCurrentButtonChanged(selected);
    }

    protected override void OnStart()
    {
        buttons = Node.GetAllInChildren<ControlSchemaButtonEditable>();
        UpdateSettings();
        foreach (var button in buttons)
        {
            button.ButtonSelected += OnCurrentButtonChanged;
            button.Node.Require<DraggableUIObject>().DragEnd += Save;
            // Both sliders call each control, and the check for selected inside these methods lets
            // only the picked one change.
            scaleSlider.ValueChanged += button.ChangeScale;
            opacitySlider.ValueChanged += button.ChangeOpacity;
        }

        foreach (var slider in (SliderGroup[])[scaleSlider, opacitySlider])
        {
            slider.ChangeEnded += Save;
            slider.input?.EditEnded.AddListener(_ => Save());
        }
    }

    // From the schema, which the control itself may not have caught up with yet after a reset.
    private void OnCurrentButtonChanged(ControlSchemaButtonEditable button)
    {
        // A schema may have no entry for this control; its present values are then used.
        var settings = currentControlSchema.GetButton(button.id) ?? button.GetSettings();
        (scaleSlider.Value, opacitySlider.Value) = (settings.scale, settings.opacity);
    }
}
