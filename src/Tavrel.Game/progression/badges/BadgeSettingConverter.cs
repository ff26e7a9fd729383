/*
 * Lets badges of different kinds be read through one type: the object is loaded whole, its type
 * name picks the class, and that class is filled from the same JSON.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quillbrook.Utils;
using Tavrel.JsonCustomConverters;

namespace Quillbrook.Badges;

/// <summary>Reads a badge as the settings class that its "BadgeType" names.</summary>
public sealed class BadgeSettingConverter : CustomJsonConverter<BadgeSettings>
{
    public override bool CanWrite => false;

    public override BadgeSettings ReadJson(JsonReader reader, Type type, BadgeSettings? existing, bool hasValue, JsonSerializer serializer)
    {
        var json = JObject.Load(reader);
        // BadgeNoInput, for example, becomes BadgeNoInputSetting, looked up in the namespace of
        // BadgeSettings.
        var className = $"{json.Required(nameof(BadgeSettings.BadgeType))}Setting";
        return json.ToInstanceOf<BadgeSettings>(typeof(BadgeSettings).Namespace!, className, serializer);
    }
}
