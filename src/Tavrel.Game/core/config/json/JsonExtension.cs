/*
 * Helps the converters of this namespace pick apart a JSON object that is already loaded. A
 * missing member either falls back to a default or throws, and the typed reading creates an
 * instance by class name before filling it.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tavrel.Common;

namespace Tavrel.JsonCustomConverters;

/// <summary>Small readers over JSON objects.</summary>
public static class JsonExtension
{
    public static float GetFloat(this JObject json, string key, float defaultValue = 0) =>
        json.TryGetValue(key, out var token) ? (float)token.Value<double>() : defaultValue;

    /// <summary>
    /// A member written as JSON null passes, because its token exists; only an absent one throws.
    /// </summary>
    public static JToken Required(this JToken json, string key) =>
        json[key] ?? throw new JsonSerializationException($"The member \"{key}\" is missing at '{json.Path}'.");

    /// <summary>Creates the class of that name in the namespace and fills it from this object.</summary>
    public static T ToInstanceOf<T>(this JToken json, string @namespace, JToken className, JsonSerializer serializer) where T : class
    {
        var instance = InstanceCreator.CreateInstance<T>(@namespace, className.ToString())
            ?? throw new JsonSerializationException($"{className} is not a {typeof(T).Name}.");
        using var reader = json.CreateReader();
        // Populating overlays the new instance, so members absent from the JSON keep what its
        // constructor and initialisers set.
        serializer.Populate(reader, instance);
        return instance;
    }
}
