using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Tavrel.Tasks.Spawners;

/// <summary>The ways of choosing a target's position.</summary>
[JsonConverter(typeof(SpawnPointGeneratorTypeConverter))]
public enum SpawnPointGeneratorType
{
    None,
    RandomInsideSphere,
    RandomInsideSphereFromTarget,
    RandomOnCircle,
    RandomOnCircleFromTarget,
    RandomInsideRectangle,
    RandomInsideRectangleFromTarget,
    SequentialList,
    RandomList,
    ShuffledList,
    RandomGrid,
    RandomGridWithRandomCenter,
    RandomOnPlayerCircle,
}

/// <summary>Also accepts "Circle" written with the Cyrillic letter that looks like a C, as some drill files have it.</summary>
internal sealed class SpawnPointGeneratorTypeConverter : StringEnumConverter
{
    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        reader.Value is string name && Enum.TryParse(name.Replace('\u0421', 'C'), out SpawnPointGeneratorType type)
            ? type
            : base.ReadJson(reader, objectType, existingValue, serializer);
}
