using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ConfigUtils;
using Tavrel.Managers;
using Tavrel.Properties;
using Tavrel.SaveSystem;

namespace Tavrel.Tasks;

/// <summary>Every drill, the one chosen to play next, and the player's favourites and preferences among them.</summary>
public sealed class TasksCollectionManager
{
    public TaskSettings? taskToPlay;

    private readonly List<TaskSettings> tasks = DependencyManager.Get<CachedNamedConfigManager>()!.GetAllConfigs<TaskSettings>();
    private readonly SaveDataProperty<List<string>> favoriteTasks = new("FavoritedTasks", []);
    private readonly TaskPreferencesSaveData taskPreferences = new();

    public TasksCollectionManager()
    {
        // Another account brings another save record, and with it other favourites.
        favoriteTasks.Subscribe();
        DependencyManager.Get<SaveDataService>()!.AddSaveModule(taskPreferences);
    }

    public TaskSettings? FindByName(string? name) => tasks.Find(task => task.ConfigName == name);

    public TaskSettings? FindById(string? taskId) => tasks.Find(task => task.taskId == taskId);

    public TaskSettings? FindByExternalId(string externalId) =>
        externalId.Contains(TaskSettings.ID_POSTFIX) ? tasks.Find(task => task.ExternalId == externalId) : FindById(externalId);

    public List<string> GetTasksByTag(string tag) => [.. tasks.Where(task => task.tags.Contains(tag)).Select(task => task.taskId)];

    public List<TaskSettings> GetAllTasks() => tasks;

    public void SetNextTaskToPlay(TaskSettings? settings) => taskToPlay = settings;

    public TaskSettings? GetNextTaskToPlay() => taskToPlay;

    public bool IsTaskFavorite(string taskId) => favoriteTasks.value.Contains(taskId);

    /// <summary>Returns whether the drill is a favourite afterwards.</summary>
    public bool ToggleTaskFavorite(string taskId)
    {
        // A copy, because the list in hand may be the property's default, which the next account starts from.
        List<string> favorites = [.. favoriteTasks.value];
        var isFavorite = !favorites.Remove(taskId);
        if (isFavorite)
            favorites.Add(taskId);

        favoriteTasks.value = favorites;
        favoriteTasks.Save();
        return isFavorite;
    }

    public void UpdateTaskPreferences(string taskId, TaskPreferences preferences)
    {
        taskPreferences.UpdatePreferences(taskId, preferences);
        taskPreferences.MarkedForSave = true;
    }

    public TaskPreferences GetTaskPreferences(string taskId) => taskPreferences.GetPreferences(taskId);
}
