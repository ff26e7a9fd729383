/*
 * Keeps one entry for each event id, filled by AddEvent and passed to and from the record as the
 * same list.
 */
using Quillbrook.GameEventsSystem;

namespace Tavrel.SaveSystem;

/// <summary>The player's progress in each solo event, shared with the record.</summary>
public sealed class SoloEventSaveData : SaveModule
{
    public List<GameEventSaveSettings> eventSaveSettings = [];

    public void AddEvent(BaseGameEvent gameEvent)
    {
        MarkedForSave = true;
        var id = gameEvent.Settings.eventId;
        // A known event's entry is overwritten, a new one is added first. Both lists are copied,
        // so the event's later additions need another AddEvent.
        if (eventSaveSettings.Find(saved => saved.eventId == id) is not { } record)
            eventSaveSettings.Add(record = new() { eventId = id });
        (record.tasksScore, record.rewardStageClaimed) = ([.. gameEvent.EventTasks], [.. gameEvent.StagesStatus]);
    }

    public override void Save(SaveData saveData) => saveData.soloEventSaveSettings = eventSaveSettings;

    public override void Load(SaveData saveData) => eventSaveSettings = saveData.soloEventSaveSettings ?? [];
}
