using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tavrel.Auth;

/// <summary>JSON of plain records: public fields by their exact names. A missing or null member keeps the field's default.</summary>
public static class PlainJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Reads a record; a blank text gives none.</summary>
    /// <exception cref="JsonException">The text is not this record's JSON.</exception>
    public static T? Read<T>(string? json) where T : class =>
        string.IsNullOrWhiteSpace(json) ? null : JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>Reads a record; a text that is not its JSON gives none.</summary>
    public static T? TryRead<T>(string? json) where T : class
    {
        try
        {
            return Read<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.ToArray())
        {
            if (member is not { AttributeProvider: FieldInfo, Set: { } set })
            {
                type.Properties.Remove(member);
                continue;
            }

            member.Set = (record, value) =>
            {
                if (value is not null)
                    set(record, value);
            };
        }
    }
}
