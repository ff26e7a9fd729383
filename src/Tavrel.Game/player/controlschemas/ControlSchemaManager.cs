/*
 * Decides which control schema is in play and tells listeners when that changes. The save data
 * holds the selected id and the player's copies, and a copy takes precedence over the built-in
 * schema with the same id. CurrentControlSchema is a cache, filled when it is read while empty.
 * Selecting, saving and resetting end in OnCurrentControlSchemeChanged, which replaces or clears
 * that cache.
 */
using Tavrel.Managers;
using Tavrel.Network;
using Tavrel.SaveSystem;

namespace Quillbrook.ControlSchemas;

/// <summary>Holds the selected control schema and the player's edited copies of the built-in ones.</summary>
public sealed class ControlSchemaManager : Component
{
    public const string DEFAULT_TAVREL_CONTROL_SCHEMA = "TavrelControlSchema";

    private readonly ControlSchemaSaveData controlSchemasData = new();
    private ControlSchema? currentControlSchema;
    private IEventAggregator eventAggregator = null!;

    public event Action? CurrentControlSchemaChanged;

    public ControlSchema CurrentControlSchema => currentControlSchema ??= LoadCurrentControlSchema();
    public ControlSchema[] DefaultSchemas => Container.defaultControlSchemaSettings;

    private static ControlSchemaContainer Container => DependencyManager.Get<ControlSchemaContainer>();

    /// <summary>
    /// Tries the player's copy with the selected id, then the built-in schema with that id, then
    /// the container's first schema. The container must therefore hold at least one.
    /// </summary>
    public ControlSchema LoadCurrentControlSchema() =>
        controlSchemasData.customSchemas.Find(schema => schema.id == controlSchemasData.selectedSchema)
        ?? Container.GetControlSchema(controlSchemasData.selectedSchema);

    public List<string> GetSchemasIds() => [.. DefaultSchemas.Select(schema => schema.id)];

    /// <summary>The player's copy of the schema if there is one, else the built-in schema.</summary>
    public ControlSchema? GetControlSchema(string id) =>
        controlSchemasData.customSchemas.FindLast(schema => schema.id == id) ?? Array.Find(DefaultSchemas, schema => schema.id == id);

    public void SelectSchema(string id)
    {
        controlSchemasData.selectedSchema = id;
        OnCurrentControlSchemeChanged(null);
    }

    public void SaveCustomSchema(ControlSchema schema)
    {
        var schemas = controlSchemasData.customSchemas;
        // A copy with the same id is replaced in its place, so repeated saves of one schema do not
        // lengthen the list.
        var index = schemas.FindIndex(custom => custom.id == schema.id);
        if (index < 0)
            schemas.Add(schema);
        else
            schemas[index] = schema;

        // A copy of the schema in play goes straight into the cache. For another schema the cache
        // is cleared, and the next read looks up the selected one again.
        OnCurrentControlSchemeChanged(schema.id == CurrentControlSchema.id ? schema : null);
    }

    public void ResetCustomSchemaToDefault(string id)
    {
        controlSchemasData.customSchemas.RemoveAll(schema => schema.id == id);
        OnCurrentControlSchemeChanged(null);
    }

    protected override void OnWake()
    {
        eventAggregator = DependencyManager.Get<IEventAggregator>();
        DependencyManager.Get<SaveDataService>().AddSaveModule(controlSchemasData);
        // Checked after the module is registered, so a selection that is set by then is kept.
        if (string.IsNullOrEmpty(controlSchemasData.selectedSchema))
        {
            controlSchemasData.selectedSchema = DEFAULT_TAVREL_CONTROL_SCHEMA;
            controlSchemasData.MarkedForSave = true;
        }

        eventAggregator.Subscribe<LoggedOutEvent>(OnLoggedOut);
        eventAggregator.Subscribe<LoggedInWithStoredAccountEvent>(OnLoggedIn);
    }

    protected override void OnDestroy()
    {
        eventAggregator.Unsubscribe<LoggedOutEvent>(OnLoggedOut);
        eventAggregator.Unsubscribe<LoggedInWithStoredAccountEvent>(OnLoggedIn);
    }

    private void OnCurrentControlSchemeChanged(ControlSchema? schema)
    {
        // The event comes last, so that a handler reading CurrentControlSchema gets the new state
        // and not the old cache.
        controlSchemasData.MarkedForSave = true;
        currentControlSchema = schema;
        CurrentControlSchemaChanged?.Invoke();
    }

    /// <summary>
    /// Drops the cache without raising the event; the next read looks up whatever the save data
    /// then selects.
    /// </summary>
    private void OnLoggedOut(LoggedOutEvent e) => currentControlSchema = null;

    private void OnLoggedIn(LoggedInWithStoredAccountEvent e) => currentControlSchema = null;
}
