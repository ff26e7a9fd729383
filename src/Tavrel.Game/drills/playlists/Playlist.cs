using Quillbrook.ConfigSystem.Configs;
using Tavrel.Properties;

namespace Tavrel.Tasks.Playlists;

/// <summary>Whether one drill is played on its own, or a playlist of them.</summary>
public enum PlaylistMode { Single, Multiple }

/// <summary>What is being played and how far it has got. A single drill is a playlist of one. Outlives the drill scenes.</summary>
public sealed class Playlist : Component
{
    /// <summary>A weapon id for the next single drill; used once.</summary>
    public string? taskSpecificWeapon;

    private readonly TasksCollectionManagerProperty tasksCollectionManager = new();
    private readonly DependencyProperty<PlaylistCollectionManager> playlistCollectionManager = new();
    private PlaylistSettings? currentPlaylist;
    private PlaylistEnumerator? playlistEnumerator;

    public PlaylistMode Mode { get; set; }

    public TaskSettings? CurrentTaskSettings =>
        playlistEnumerator?.CurrentTask is { } entry ? tasksCollectionManager.Value.FindByName(entry.task) : null;

    public string? CurrentTaskWeapon => playlistEnumerator?.CurrentTask?.weapon;

    /// <summary>The number of the entry being played, counting from 1.</summary>
    public int TasksCompleted => (playlistEnumerator?.CurrentTaskId ?? 0) + 1;

    public int TasksTotalAmount => playlistEnumerator?.Count ?? 0;

    public bool HasTasks => playlistEnumerator is { IsLastTask: false };

    /// <summary>Takes up what is selected. A playlist already under way keeps its position, which carries it from scene to scene.</summary>
    public void LoadPlaylist()
    {
        var collection = playlistCollectionManager.Value;
        var selected = collection.FindByName(collection.selectedPlaylistName.value);
        if (selected is not null && selected == currentPlaylist)
            return;

        currentPlaylist = selected;
        Mode = selected is null ? PlaylistMode.Single : PlaylistMode.Multiple;
        playlistEnumerator = selected is null ? new PlaylistEnumerator([TakeSingleEntry()]) : new PlaylistEnumerator(selected);
    }

    public void SelectNextTask() => playlistEnumerator?.Advance();

    public void ResetPlaylist()
    {
        currentPlaylist = null;
        playlistEnumerator?.Reset();
    }

    public void SetTaskSpecificWeapon(string? weaponId) => taskSpecificWeapon = weaponId;

    private PlaylistEntry TakeSingleEntry()
    {
        var entry = new PlaylistEntry { task = tasksCollectionManager.Value.taskToPlay?.ConfigName ?? "", weapon = taskSpecificWeapon };
        taskSpecificWeapon = null;
        return entry;
    }
}
