/*
 * Turns control layouts into separate JSON texts for the record and back, so that one unreadable
 * text costs only that layout. Load replaces the whole list: it reads each text, drops those that
 * fail, and refreshes the rest from the predefined layout with the same id. The binder limits
 * which classes a text may name, and tells Read through its shared Refused field when it has
 * turned one down.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Quillbrook.ControlSchemas;
using Tavrel.JsonCustomConverters;
using Tavrel.Managers;

namespace Tavrel.SaveSystem;

/// <summary>The player's control layouts, each kept as a JSON text, and which one is selected.</summary>
public sealed class ControlSchemaSaveData : SaveModule
{
    private static readonly SchemaBinder Binder = new();

    private static readonly JsonSerializerSettings Settings = new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = Binder,
        Converters = [new Vector2Converter()],
    };

    public List<ControlSchema> customSchemas = [];
    public string? selectedSchema;

    /// <summary>Gives a saved layout the buttons that the game has gained since.</summary>
    public static void CheckForNewSchemaButtons(ControlSchema saved, ControlSchema predefined) =>
        saved.buttons.AddRange([.. predefined.buttons.ExceptBy(saved.buttons.Select(button => button.id), button => button.id)]);

    public override void Save(SaveData saveData)
    {
        // The declared type is passed because Auto writes "$type" only where the actual class
        // differs from it; without it, a derived layout would lose its class at the root.
        saveData.customSchemas = [.. customSchemas.Select(schema => JsonConvert.SerializeObject(schema, typeof(ControlSchema), Settings))];
        saveData.selectedSchema = selectedSchema;
    }

    public override void Load(SaveData saveData)
    {
        selectedSchema = saveData.selectedSchema;
        customSchemas.Clear();
        foreach (var saved in saveData.customSchemas.Select(Read).OfType<ControlSchema>())
        {
            // The title, icon, aim assist setup and options screen come from the game's own layout
            // and replace whatever the text held.
            var predefined = DependencyManager.Get<ControlSchemaContainer>().GetControlSchema(saved.id);
            saved.aimAssistSetup = predefined.aimAssistSetup;
            saved.title = predefined.title;
            saved.icon = predefined.icon;
            saved.optionsSubScreen = predefined.optionsSubScreen;
            CheckForNewSchemaButtons(saved, predefined);
            customSchemas.Add(saved);
        }
    }

    private static ControlSchema? Read(string? json)
    {
        // Cleared for each text, or a plain syntax error would be reported under a class refused
        // earlier.
        Binder.Refused = null;
        try
        {
            return JsonConvert.DeserializeObject<ControlSchema>(json ?? "", Settings);
        }
        catch (JsonException) when (Binder.Refused is { } other)
        {
            Logger.Warning("SaveData", $"A saved control schema was skipped: it names the class {other}.");
            return null;
        }
        catch (JsonException error)
        {
            Logger.Error("SaveData", $"A saved control schema was skipped: {error.Message}");
            return null;
        }
    }

    /// <summary>The text comes from a file or a server, so its "$type" may choose among the control schemas and nothing else.</summary>
    private sealed class SchemaBinder : DefaultSerializationBinder
    {
        /// <summary>The last class that a text named and was refused.</summary>
        public string? Refused { get; set; }

        /// <summary>
        /// The assembly name in the text is ignored, and only the assembly of ControlSchema is
        /// searched. The name is stored in Refused while the message is built, before the exception
        /// leaves, so Read's filter can see it.
        /// </summary>
        public override Type BindToType(string? assemblyName, string typeName) =>
            typeof(ControlSchema).Assembly.GetTypes().FirstOrDefault(t => t.FullName == typeName && t.IsAssignableTo(typeof(ControlSchema)))
            ?? throw new JsonSerializationException($"{Refused = typeName} is not a control schema.");
    }
}
