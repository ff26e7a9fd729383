using ConfigsSystem;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quillbrook.ConfigSystem;
using Quillbrook.ContentLocking;
using Quillbrook.ControlSchemas;
using Quillbrook.Utils;

namespace Tavrel.JsonCustomConverters;

/// <summary>Reads an object whose member "Type" names its class within one namespace.</summary>
public abstract class TypedRecordConverter<T>(string @namespace) : CustomJsonConverter<T> where T : class
{
    protected const string TypeMember = "Type";

    public sealed override T ReadJson(JsonReader reader, Type objectType, T? existingValue, bool hasValue, JsonSerializer serializer)
    {
        var json = JObject.Load(reader);
        var className = json.Required(TypeMember);
        if (serializer.MissingMemberHandling == MissingMemberHandling.Error)
            json.Remove(TypeMember);
        return json.ToInstanceOf<T>(@namespace, className, serializer);
    }

    /// <summary>Writes the value with its class name as its first member. The settings must not hold this converter.</summary>
    protected static void WriteWithType(JsonWriter writer, T? value, JsonSerializerSettings settings)
    {
        if (value is null)
        {
            writer.WriteNull();
            return;
        }

        var json = JToken.FromObject(value, JsonSerializer.Create(settings));
        (json as JObject)?.AddFirst(new JProperty(TypeMember, value.GetType().Name));
        json.WriteTo(writer);
    }
}

/// <summary>Reads a control schema by its class name.</summary>
public sealed class ControlSchemaConverter() : TypedRecordConverter<ControlSchema>("Quillbrook.ControlSchemas");

/// <summary>A named configuration with its class name as its first member.</summary>
public sealed class INamedConfigConverter() : TypedRecordConverter<INamedConfig>("Quillbrook.ConfigSystem.Configs")
{
    public override void WriteJson(JsonWriter writer, INamedConfig? value, JsonSerializer serializer) =>
        WriteWithType(
            writer,
            value,
            JsonConvertersProvider.With(new ColorConverter(), new Vector2Converter(), new Vector3Converter(), new LockConditionConverter()));
}
