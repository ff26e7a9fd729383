/*
 * Converts a reward collection to and from JSON in which each element carries its own class name,
 * since the declared interfaces do not say what to create. Writing puts the simple class name
 * beside the data, and reading looks that name up in one fixed namespace, so a reward or meta
 * class has to live there to be read back.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quillbrook.Utils;
using Tavrel.Rewarding;

namespace Tavrel.JsonCustomConverters;

/// <summary>A reward collection as the arrays "rewards" and "metas", each element with its class name beside its data.</summary>
public sealed class RewardCollectionConverter : CustomJsonConverter<RewardCollection>
{
    private const string Namespace = "Tavrel.Rewarding";

    public override void WriteJson(JsonWriter writer, RewardCollection? value, JsonSerializer serializer) =>
        new JObject
        {
            ["rewards"] = new JArray(value!.rewards.Select(reward => new JObject(TypeAndData(reward)))),
            ["metas"] = new JArray(value.Metas.Select(meta => new JObject(new JProperty("name", meta.Key), TypeAndData(meta.Value)))),
        }.WriteTo(writer);

    /// <summary>A bad element is logged, and ends the reading with what has been read so far.</summary>
    public override RewardCollection? ReadJson(
        JsonReader reader, Type type, RewardCollection? existing, bool hasValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;

        // This load stands outside the try block, so malformed JSON throws to the caller instead
        // of yielding a partial collection.
        var json = JObject.Load(reader);
        if (json["rewards"] is not { } elements)
            return new RewardCollection();

        var collection = new RewardCollection();
        try
        {
            foreach (var element in elements)
                collection.rewards.Add(Read<IReward>(element, serializer));
            // Rewards are complete before metas start, so a missing "metas" member is logged but
            // leaves all rewards in place. If the second of three rewards is bad, the result holds
            // the first alone and no metas.
            foreach (var element in json.Required("metas"))
                collection.metas.Add(element.Required("name").ToString(), Read<IRewardMeta>(element, serializer));
        }
        catch (Exception error)
        {
            Logger.Error("Incorrect rewards data loading " + error.Message);
        }

        return collection;
    }

    private static T Read<T>(JToken element, JsonSerializer serializer) where T : class =>
        element.Required("data").ToInstanceOf<T>(Namespace, element.Required("type"), serializer);

    private static JProperty[] TypeAndData(object item) => [new("type", item.GetType().Name), new("data", JToken.FromObject(item))];
}
