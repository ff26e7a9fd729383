using Newtonsoft.Json;

namespace Quillbrook.Utils;

/// <summary>Base of the typed converters. One that does not override the writing can only read.</summary>
public abstract class CustomJsonConverter<T> : JsonConverter<T>
{
    public override void WriteJson(JsonWriter writer, T? value, JsonSerializer serializer) =>
        throw new NotImplementedException($"{GetType().Name} can only read.");
}
