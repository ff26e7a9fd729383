using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quillbrook.GameEventsSystem;

/// <summary>The saved progress of one solo event.</summary>
public sealed class GameEventSaveSettings
{
    public string eventId = "";
    public List<EventTask> tasksScore = [];
    public List<bool> rewardStageClaimed = [];
}

/// <summary>The progress in one drill of a solo event.</summary>
[JsonConverter(typeof(EventTaskConverter))]
public sealed class EventTask
{
    public const int NotPlayed = -1;

    public int score = NotPlayed;
    public bool seen;

    public bool IsPlayed => score >= 0;
}

/// <summary>An event drill's progress as {"score", "seen"}. Anything but an object reads as not played.</summary>
public sealed class EventTaskConverter : JsonConverter<EventTask>
{
    private const string SCORE = "score";
    private const string SEEN = "seen";

    public override EventTask ReadJson(JsonReader reader, Type objectType, EventTask? existing, bool hasValue, JsonSerializer serializer) =>
        JToken.Load(reader) is JObject json ? new() { score = (int?)json[SCORE] ?? 0, seen = (bool?)json[SEEN] ?? false } : new();

    public override void WriteJson(JsonWriter writer, EventTask? value, JsonSerializer serializer) =>
        new JObject { [SCORE] = value?.score, [SEEN] = value?.seen }.WriteTo(writer);
}
