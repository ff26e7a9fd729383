/*
 * Looks up drill preferences by task id in a dictionary that, after a load or a save, is the
 * record's own.
 */
namespace Tavrel.SaveSystem;

/// <summary>The player's choices for each drill, shared with the record.</summary>
public sealed class TaskPreferencesSaveData : SaveModule
{
    public Dictionary<string, TaskPreferences> taskPreferences = [];

    /// <summary>
    /// An unknown id gets default preferences that are stored before they are returned, so the
    /// caller's changes to them are kept.
    /// </summary>
    public TaskPreferences GetPreferences(string taskId) =>
        taskPreferences.GetValueOrDefault(taskId) ?? (taskPreferences[taskId] = new TaskPreferences());

    public void UpdatePreferences(string taskId, TaskPreferences preferences) => taskPreferences[taskId] = preferences;

    public override void Save(SaveData saveData) => saveData.taskPreferences = taskPreferences;

    public override void Load(SaveData saveData) => taskPreferences = saveData.taskPreferences;
}
