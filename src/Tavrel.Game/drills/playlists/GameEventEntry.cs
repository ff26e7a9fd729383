using Newtonsoft.Json;
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Properties;

namespace Tavrel.Tasks.GameEventsSystem;

/// <summary>One drill of a timed event, which opens some hours after the event begins.</summary>
public sealed class GameEventEntry
{
    public string taskName = "";
    public string? weaponId;
    public int index;
    public int startOffsetInHours;

    private readonly TasksCollectionManagerProperty tasksCollectionManager = new();
    private TaskSettings? taskSettings;

    [JsonIgnore]
    public TaskSettings? TaskSettings => taskSettings ??= tasksCollectionManager.Value.FindByName(taskName);
}
