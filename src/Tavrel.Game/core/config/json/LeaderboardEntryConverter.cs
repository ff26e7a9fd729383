/*
 * Flattens one JSON object into a dictionary from member name to text, so a row may have any
 * columns without a class that declares them.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quillbrook.Utils;
using Tavrel.GraphQL;

namespace Quillbrook.JsonConverters;

/// <summary>Reads a board's row with every member as text.</summary>
public sealed class LeaderboardEntryConverter : CustomJsonConverter<LeaderboardEntry>
{
    public override LeaderboardEntry ReadJson(JsonReader reader, Type type, LeaderboardEntry? existing, bool hasValue, JsonSerializer _) =>
        new() { values = JObject.Load(reader).Properties().ToDictionary(member => member.Name, member => TextOf(member.Value)) };

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" on every system; a nested object or array becomes
    /// its JSON text.
    /// </summary>
    private static string TextOf(JToken token) => token is JValue value ? value.ToString(CultureInfo.InvariantCulture) : token.ToString();
}
