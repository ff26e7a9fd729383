using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ConfigUtils;
using Tavrel.Managers;
using Tavrel.Properties;

namespace Tavrel.Tasks.Playlists;

/// <summary>Every playlist, and the name of the one selected.</summary>
public sealed class PlaylistCollectionManager
{
    /// <summary>Its default names no playlist, and so stands for a single drill.</summary>
    public readonly SaveDataProperty<string> selectedPlaylistName = new("selectedPlaylistKey", "defaultPlaylistName");

    public readonly List<PlaylistSettings> playlists = DependencyManager.Get<CachedNamedConfigManager>()!.GetAllConfigs<PlaylistSettings>();

    private readonly WeaponSettingsManagerProperty weaponSettingsManager = new();

    public PlaylistCollectionManager()
    {
        // Another account brings another save record, and with it another selection.
        selectedPlaylistName.Subscribe();
        foreach (var entry in playlists.SelectMany(playlist => playlist.tasks).Where(entry => string.IsNullOrEmpty(entry.weapon)))
            entry.weapon = weaponSettingsManager.Value.DefaultWeaponSettings.FirstOrDefault()?.Name;
    }

    public PlaylistSettings? FindByName(string? name) => playlists.Find(playlist => playlist.ConfigName == name);
}
