using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quillbrook.Inventory;

/// <summary>One entry of the saved inventory.</summary>
[JsonConverter(typeof(InventoryItemConverter))]
public sealed class InventoryItem
{
    /// <summary>As stored, so possibly in an older form.</summary>
    public string? itemId;

    public bool seen;
}

/// <summary>Also reads the bare ids of older saves. Anything else becomes an entry that matches nothing.</summary>
public sealed class InventoryItemConverter : JsonConverter<InventoryItem>
{
    public override InventoryItem ReadJson(
        JsonReader reader, Type type, InventoryItem? existing, bool hasExisting, JsonSerializer serializer) =>
        JToken.Load(reader) switch
        {
            JValue { Value: string id } => new() { itemId = id },
            JObject entry => new() { itemId = (string?)entry["itemId"], seen = (bool?)entry["seen"] ?? false },
            _ => new(),
        };

    public override void WriteJson(JsonWriter writer, InventoryItem? value, JsonSerializer serializer) =>
        new JObject { ["itemId"] = value?.itemId, ["seen"] = value?.seen ?? false }.WriteTo(writer);
}
