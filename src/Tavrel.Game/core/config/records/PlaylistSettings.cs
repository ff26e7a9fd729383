using Newtonsoft.Json;
using Quillbrook.ContentLocking;
using Tavrel.Tasks.Playlists;

namespace Quillbrook.ConfigSystem.Configs;

/// <summary>Drills in play order, each with its weapon.</summary>
public sealed class PlaylistSettings : NamedConfig, ISettings
{
    /// <summary>The name of the playlist that holds a single chosen drill.</summary>
    public const string defaultPlaylistName = "defaultPlaylistName";

    /// <summary>The preference key of the selected playlist.</summary>
    public const string selectedPlaylistKey = "selectedPlaylistKey";

    public string listName = "";
    public List<PlaylistEntry> tasks = [];
    public LockConditionsCollection lockConditions = new();

    [JsonIgnore]
    public string Name => listName;

    /// <summary>The inventory id under which a reward unlocks the playlist.</summary>
    [JsonIgnore]
    public string ContentId => "Playlist-" + ConfigName;

    public override void ValidateContent() => tasks ??= Missing("Tasks list is missing ", new List<PlaylistEntry>());

    public override string ToString() => Name;
}
