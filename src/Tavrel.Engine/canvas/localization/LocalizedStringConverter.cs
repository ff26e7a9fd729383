/*
 * Maps a LocalizedString, or a type derived from it, to one JSON string and back, asking
 * Localization for the table when the string names none.
 */
using Newtonsoft.Json;

namespace Tavrel.Engine.UI;

/// <summary>Writes a localised string as "Table/KEY"; reads that, or a bare key, whose table it then finds.</summary>
internal sealed class LocalizedStringConverter : JsonConverter<LocalizedString>
{
    public override void WriteJson(JsonWriter writer, LocalizedString? value, JsonSerializer serializer) =>
        writer.WriteValue(value is { IsEmpty: false } ? value.ToString() : "");

    public override LocalizedString ReadJson(JsonReader reader, Type type, LocalizedString? old, bool hasOld, JsonSerializer serializer)
    {
        var reference = (LocalizedString)Activator.CreateInstance(type)!;
        // Splitting stops at the first slash, so "Menu/A/B" gives table "Menu" and key "A/B". Null
        // and "" match neither case and leave the reference as constructed.
        switch (serializer.Deserialize<string>(reader)?.Split('/', 2))
        {
            case [var table, var key]:
                reference.SetReference(table, key);
                break;
            case [{ Length: > 0 } key]:
                reference.SetReference(Localization.FindTable(key)?.Name ?? Localization.UnknownTable, key);
                break;
        }

        return reference;
    }
}
