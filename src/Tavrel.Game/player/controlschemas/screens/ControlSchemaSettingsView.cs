using Tavrel.Properties;

namespace Quillbrook.ControlSchemas;

/// <summary>The options of a schema that has none but its touch layout.</summary>
public partial class ControlSchemaSettingsView : ControlSchemaBaseEditView
{
    private readonly ViewCollectionProperty viewCollection = new();

    /// <summary>Edits the layout of the schema in play, whichever schema this view shows.</summary>
    public void OpenEditView()
    {
        var editor = (ControlSchemaEditView)viewManager.Value.Show(viewCollection.Value.controlSchemaEditView);
        editor.SetControlSchema(controlSchemaManager.CurrentControlSchema.id);
    }

    protected override ControlSchema CreateControlSchema() => currentControlSchema.Copy();
}
