/*
 * Stores why the weapon editor is opened and for which weapon, then swaps the current playlist for
 * the editor's task and loads the editor scene. Both values are set before the load, so code in
 * that scene can read them from here.
 */
using Tavrel.Properties;
using Tavrel.Tasks.Playlists;

namespace Tavrel.Weapons;

/// <summary>Opens the weapon editor's scene and remembers what it was opened for.</summary>
public sealed class WeaponCustomizationManager
{
    public const string CUSTOMIZATION_SCENE_NAME = "WeaponCustomizationScene";

    private const string EditorTaskName = "CustomWeaponTask";

    private readonly PlaylistProperty playlist = new();
    private readonly TasksCollectionManagerProperty tasks = new();
    private readonly ViewManagerProperty viewManager = new();
    private readonly DependencyProperty<PlaylistCollectionManager> playlists = new();

    public enum LoadingReason
    {
        New,
        Edit,
        Test,
    }

    public LoadingReason loadingReason { get; set; }
    public string? weaponName { get; set; }

    public void LoadCustomizationWithReason(LoadingReason reason, string? name)
    {
        loadingReason = reason;
        weaponName = name;
        var task = tasks.Value.FindByName(EditorTaskName);
        playlists.Value.selectedPlaylistName.SetDefaultValue();
        viewManager.Value.CloseAll();
        playlist.Value.ResetPlaylist();
        // Set after the reset and before LoadPlaylist, so that loading starts with the editor task
        // already chosen.
        tasks.Value.taskToPlay = task;
        playlist.Value.LoadPlaylist();
        Scenes.Load(CUSTOMIZATION_SCENE_NAME);
    }
}
