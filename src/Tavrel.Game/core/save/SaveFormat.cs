using ConfigsSystem;
using Newtonsoft.Json;
using Tavrel.JsonCustomConverters;

namespace Tavrel.SaveSystem;

/// <summary>The JSON form of the save record and of its preferences, the same in the file and on the wire.</summary>
public static class SaveFormat
{
    private static readonly JsonSerializerSettings Settings =
        JsonConvertersProvider.With(new ColorConverter(), new Vector2Converter(), new Vector3Converter(), new RewardCollectionConverter());

    // A null in a damaged record must not take the place of a list that a module is about to use.
    private static readonly JsonSerializerSettings RecordSettings = new(Settings) { NullValueHandling = NullValueHandling.Ignore };

    public static string Write(object? value) => JsonConvert.SerializeObject(value, Settings);

    public static T Read<T>(string json) => JsonConvert.DeserializeObject<T>(json, Settings)!;

    public static SaveData ReadRecord(string json) =>
        JsonConvert.DeserializeObject<SaveData>(json, RecordSettings) ?? throw new JsonSerializationException("The record is empty.");

    public static Dictionary<string, object?> ReadPreferences(string json) =>
        Read<Dictionary<string, object?>?>(json) ?? throw new JsonSerializationException("The preferences are empty.");

    /// <summary>Keeps the record in this form inside a message that another serialiser reads or writes.</summary>
    public sealed class Converter : JsonConverter<SaveData>
    {
        public override void WriteJson(JsonWriter writer, SaveData? value, JsonSerializer serializer) =>
            JsonSerializer.Create(Settings).Serialize(writer, value);

        public override SaveData? ReadJson(
            JsonReader reader, Type objectType, SaveData? existing, bool hasValue, JsonSerializer serializer) =>
            JsonSerializer.Create(RecordSettings).Deserialize<SaveData>(reader);
    }
}
