using Newtonsoft.Json;
using Tavrel;
using Tavrel.Rewarding;
using Tavrel.Tasks.GameEventsSystem;

namespace Quillbrook.ConfigSystem.Configs;

/// <summary>The rewards that an overall score earns in a solo event.</summary>
public sealed class GameEventRewardStage
{
    /// <summary>Counted from 1.</summary>
    public int stageNumber;
    public int lowerBoundary;
    public RewardCollection rewardCollection = new();
}

/// <summary>What a solo event consists of. When it runs is up to the server's schedule.</summary>
public sealed class GameEventSettings : NamedConfig, ISettings
{
    public const string CONTENT_PREFIX = "Event";

    public string eventName = "";
    public string eventId = "";
    public string imageId = "";
    public string description = "";

    /// <summary>In ascending order of their index: progress is kept by position.</summary>
    public List<GameEventEntry> tasks = [];
    public List<GameEventRewardStage> stages = [];

    [JsonIgnore]
    public string Name => eventName;

    /// <summary>The id under which the new-content markers know the event.</summary>
    [JsonIgnore]
    public string ContentId => CONTENT_PREFIX + eventId;

    public override void ValidateContent()
    {
        eventName = Required(eventName, "Event name is missing ");
        eventId = Required(eventId, "Event id is missing ");
        imageId = Required(imageId, "Image id is missing ");
        description = Required(description, "Event description is missing ");

        if (tasks is null or [])
            tasks = Missing("At least one task is needed ", new List<GameEventEntry>());
        foreach (var task in tasks)
        {
            task.taskName = Required(task.taskName, "Task name is missing ");
            task.weaponId = Required(task.weaponId, $"Weapon name in task {task.taskName} is missing ");
            if (task.index == 0)
                Logger.Error("Config", "Task index is incorrect " + ConfigName);
        }

        if (stages is null or [])
            stages = Missing("Reward tiers are missing ", new List<GameEventRewardStage>());
        foreach (var _ in stages.Where(stage => stage.stageNumber == 0))
            Logger.Error("Config", "Stage number is incorrect " + ConfigName);
    }

    public override string ToString() => Name;

    private string Required(string? text, string message) => string.IsNullOrEmpty(text) ? Missing(message, "") : text;
}
