/*
 * Stores small float structs as JSON objects with one member per component. The base class does
 * the reading and writing of the object, while each subclass gives the member names, builds the
 * value from them and lists its components. An absent component reads as 0, except a colour's
 * alpha, which reads as 1.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tavrel.JsonCustomConverters;

/// <summary>A value whose JSON form is an object of named floats.</summary>
public abstract class ComponentsConverter<T>(params string[] names) : JsonConverter<T> where T : struct
{
    public sealed override T ReadJson(JsonReader reader, Type objectType, T existingValue, bool hasValue, JsonSerializer serializer) =>
        Read(JObject.Load(reader));

    public sealed override void WriteJson(JsonWriter writer, T value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        // Names and components are paired by position, and Zip stops at the shorter of the two, so
        // a component without a name would be dropped silently.
        foreach (var (name, component) in names.Zip(Components(value)))
        {
            writer.WritePropertyName(name);
            writer.WriteValue(component);
        }

        writer.WriteEndObject();
    }

    protected abstract T Read(JObject json);

    /// <summary>
    /// Returns the components in the order of the names given to the constructor; Vector2 (3, 4)
    /// gives [3, 4] and is written as x 3, y 4.
    /// </summary>
    protected abstract float[] Components(T value);
}

/// <summary>A colour as {"r", "g", "b", "a"}; opaque unless it says otherwise.</summary>
public sealed class ColorConverter() : ComponentsConverter<Color>("r", "g", "b", "a")
{
    protected override Color Read(JObject json) => new(json.GetFloat("r"), json.GetFloat("g"), json.GetFloat("b"), json.GetFloat("a", 1));

    protected override float[] Components(Color value) => [value.R, value.G, value.B, value.A];
}

/// <summary>A vector as {"x", "y"}.</summary>
public sealed class Vector2Converter() : ComponentsConverter<Vector2>("x", "y")
{
    protected override Vector2 Read(JObject json) => new(json.GetFloat("x"), json.GetFloat("y"));

    protected override float[] Components(Vector2 value) => [value.X, value.Y];
}

/// <summary>A vector as {"x", "y", "z"}.</summary>
public sealed class Vector3Converter() : ComponentsConverter<Vector3>("x", "y", "z")
{
    protected override Vector3 Read(JObject json) => new(json.GetFloat("x"), json.GetFloat("y"), json.GetFloat("z"));

    protected override float[] Components(Vector3 value) => [value.X, value.Y, value.Z];
}
