namespace Quillbrook.ControlSchemas;

/// <summary>The built-in control schemas. The first is the fallback.</summary>
public sealed class ControlSchemaContainer : DataAsset
{
    public ControlSchema[] defaultControlSchemaSettings = [];

    public ControlSchema GetControlSchema(string? id) =>
        Array.Find(defaultControlSchemaSettings, schema => schema.id == id) ?? defaultControlSchemaSettings[0];
}
