using Quillbrook.UI;
using Tavrel.Managers;

namespace Quillbrook.ControlSchemas;

/// <summary>A view that edits one control schema, and saves every change as the player's copy of it.</summary>
public abstract class ControlSchemaBaseEditView : View
{
    protected ControlSchema currentControlSchema = null!;
    protected ControlSchemaManager controlSchemaManager = null!;

    public virtual void SetControlSchema(string id) => currentControlSchema = controlSchemaManager.GetControlSchema(id)!;

    public virtual void Save() => controlSchemaManager.SaveCustomSchema(CreateControlSchema());

    public void ResetToDefault()
    {
        controlSchemaManager.ResetCustomSchemaToDefault(currentControlSchema.id);
        Save();
    }

    protected abstract ControlSchema CreateControlSchema();

    /// <summary>Reads the schema again, since it may have been saved or reset.</summary>
    protected virtual void UpdateSettings() => SetControlSchema(currentControlSchema.id);

    protected override void OnWake()
    {
        base.OnWake();
        controlSchemaManager = DependencyManager.Get<ControlSchemaManager>();
        currentControlSchema = controlSchemaManager.CurrentControlSchema;
        controlSchemaManager.CurrentControlSchemaChanged += UpdateSettings;
    }

    protected override void OnDestroy() => controlSchemaManager.CurrentControlSchemaChanged -= UpdateSettings;
}
