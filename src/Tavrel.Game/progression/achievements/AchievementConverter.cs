/*
 * Writes an achievement through a serializer of its own that knows reward collections, then adds
 * the class name. Reading is left to the base class, which is given the namespace of Achievement.
 */
using ConfigsSystem;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tavrel.JsonCustomConverters;

namespace Quillbrook.Achievements;

/// <summary>An achievement with its class name as the member "Type".</summary>
public sealed class AchievementConverter() : TypedRecordConverter<Achievement>(typeof(Achievement).Namespace!)
{
    public override void WriteJson(JsonWriter writer, Achievement? value, JsonSerializer serializer)
    {
        var json = JObject.FromObject(value!, JsonSerializer.Create(JsonConvertersProvider.With(new RewardCollectionConverter())));
        // Uses the runtime class, such as KillTarget, so renaming a subclass changes the saved
        // name.
        json[TypeMember] = value!.GetType().Name;
        json.WriteTo(writer);
    }
}
