using System.Collections;
using Newtonsoft.Json;

namespace Quillbrook.Backend;

/// <summary>Makes a reply with a null among a list's items unreadable, before some reader of that list trips over it.</summary>
public sealed class SolidListConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType.IsGenericType && objectType.GetGenericTypeDefinition() == typeof(List<>);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return existingValue;

        var list = (IList)Activator.CreateInstance(objectType)!;
        serializer.Populate(reader, list);
        return list.Contains(null) ? throw new JsonSerializationException($"The list at '{reader.Path}' holds a null.") : list;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();
}
