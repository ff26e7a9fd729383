/*
 * Tracks an index into a playlist's entries, which Advance moves forward until it stops at the
 * last one.
 */
using Quillbrook.ConfigSystem.Configs;

namespace Tavrel.Tasks.Playlists;

/// <summary>A position in a playlist.</summary>
public sealed class PlaylistEnumerator(PlaylistSettings playlistSettings)
{
    public PlaylistEnumerator(List<PlaylistEntry> entries)
        : this(new PlaylistSettings { listName = "defaultPlaylistName", tasks = entries })
    {
    }

    public int CurrentTaskId { get; set; }

    public int Count => playlistSettings.tasks.Count;

    /// <summary>
    /// Null for an index outside the list, as with an empty playlist, which also counts as being at
    /// its last task.
    /// </summary>
    public PlaylistEntry? CurrentTask => playlistSettings.tasks.ElementAtOrDefault(CurrentTaskId);

    public bool IsLastTask => CurrentTaskId + 1 >= Count;

    public void Advance()
    {
        if (!IsLastTask)
            CurrentTaskId++;
    }

    public void Reset() => CurrentTaskId = 0;
}
