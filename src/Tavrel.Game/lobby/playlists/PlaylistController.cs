/*
 * Fills the playlist screen while it is enabled and starts a run from it. OnEnable creates the
 * pool of drill rows, builds one row per playlist and selects the first unlocked one;
 * OnPlaylistElementClickedHandler then rebuilds the drill rows and saves the playlist's name.
 * StartGame works from that saved name, not from the selected row, so the two must stay in step.
 * OnDisable takes down what OnEnable built, as the next OnEnable builds its rows and pool anew.
 */
using Content.Localization.Runtime;
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ContentLocking;
using Quillbrook.UI;
using Tavrel.Analytics;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.PerformanceTracking;
using Tavrel.Pooling;
using Tavrel.Properties;
using Tavrel.Tasks.Playlists;
using Playlist = Tavrel.Tasks.Playlists.Playlist;

namespace Tavrel.UI;

/// <summary>Lists the playlists, shows the drills of the chosen one, and plays it as a rated run.</summary>
public sealed partial class PlaylistController : View
{
    private const int TaskPoolSize = 8;

    private static readonly AnalyticsPage Page = new("playlists");

    private readonly PlaylistsScreenData playlistsData = ScreenDataAssets.Playlists;
    private readonly TrainingScreenData trainingData = ScreenDataAssets.Training;
    private readonly TasksCollectionManagerProperty tasksCollection = new();
    private readonly DependencyProperty<PlaylistCollectionManager> playlistCollection = new();

    private TaskInfoPanel taskInfoPanel = null!;
    private ListController taskListController = null!;
    private ListController playlistListController = null!;
    private LocalizedTextComponent selectedListTitle = null!;
    private Button playPlaylistButton = null!;
    private EngineObjectPool taskPool = null!;

    /// <summary>
    /// Does nothing if the saved name matches no playlist or its first drill can't be found.
    /// </summary>
    public void StartGame()
    {
        var playlist = playlistCollection.Value.FindByName(playlistCollection.Value.selectedPlaylistName.value);
        if (playlist is null || FirstTaskOf(playlist) is not { } task)
            return;

        // The rated flag and the drill have to be set before ShowAlone, since the loading screen
        // reads both as it wakes.
        DependencyManager.Get<PerformanceTrackersManager>().isRated = true;
        tasksCollection.Value.taskToPlay = task;
        DependencyManager.Get<Playlist>().ResetPlaylist();
        LoadingTaskScreen.ShowAlone();
        Page.SendClick(playlistsData.PlaylistPlayedAnalytics, "play", MobileAnalyticsUtility.GeneratePlaylistData(playlist));
    }

    protected override void OnEnable()
    {
        Page.Send(playlistsData.PlaylistsAccessAnalytics, "page_view", "daily_challenge");
        taskPool = new(TaskListElement.Template, Node);
        taskPool.Preload(TaskPoolSize);
        playPlaylistButton.Interactable = false;

        // Playlists with no level condition have a null key, and null sorts first: levels 5, none
        // and 2 come out as none, 2, 5. Equal keys keep the collection's order.
        foreach (var playlist in playlistCollection.Value.playlists.OrderBy(UnlockLevel))
        {
            var row = PlaylistListElement.Template.Build();
            // The row joins the list before Setup, because Setup looks for its ToggleGroup among
            // the parents.
            playlistListController.Add(row.Node);
            row.Setup(playlist);
        }

        // Subscribed before the first selection, so that the handler can fill the drill column for
        // it. With no unlocked row nothing is selected here and the play button stays off.
        playlistListController.ElementSelected += OnPlaylistElementClickedHandler;
        if (playlistListController.OfType<PlaylistListElement>().FirstOrDefault(row => row.IsUnlocked) is { } first)
            playlistListController.Select(first);
    }

    protected override void OnDisable()
    {
        playlistListController.ElementSelected -= OnPlaylistElementClickedHandler;
        playlistListController.DestructiveReset();
        ClearTasks();
        taskPool.DestroyPool();
    }

    private static int? UnlockLevel(PlaylistSettings playlist) => playlist.lockConditions.GetCondition<LevelLockCondition>()?.Level;

    /// <summary>
    /// Only the first entry counts: if its name is unknown the result is null, and the playlist
    /// can't be played even if later drills exist.
    /// </summary>
    private TaskSettings? FirstTaskOf(PlaylistSettings playlist) => tasksCollection.Value.FindByName(playlist.tasks.FirstOrDefault()?.task);

    private void ClearTasks()
    {
        taskListController.Reset();
        taskPool.DespawnAll();
    }

    private void OnPlaylistElementClickedHandler(IListElement element)
    {
        var playlist = ((PlaylistListElement)element).Settings;
        ClearTasks();
        // The panel may still show a drill of the previous playlist, so it is hidden until a row
        // is clicked.
        taskInfoPanel.Node.SetActive(false);
        selectedListTitle.Text = playlist.listName;
        playlist.tasks.ForEach(AddTaskRow);
        playPlaylistButton.Interactable = FirstTaskOf(playlist) is not null;

        var selectedName = playlistCollection.Value.selectedPlaylistName;
        selectedName.value = playlist.ConfigName;
        selectedName.Save();
        Page.SendClick(playlistsData.PlaylistSelectedAnalytics, "selected_playlist", MobileAnalyticsUtility.GeneratePlaylistData(playlist));
    }

    private void AddTaskRow(PlaylistEntry entry)
    {
        var task = tasksCollection.Value.FindByName(entry.task);
        if (task is null)
        {
            Logger.Warning(
                $"[PlaylistController] OnPlaylistElementClickedHandler - Task settings or Task, doesnt exists {entry.task}\n" +
                "Please fill playlist with exists Task names");
        }

        // A missing drill still gets a row; Setup hides its contents and a click on it does
        // nothing.
        var row = taskPool.Spawn().Require<TaskListElement>();
        row.Setup(task, entry.weapon, ShowTask);
        taskListController.Add(row.Node);
    }

    private void ShowTask(TaskSettings task, WeaponSettings weapon)
    {
        taskInfoPanel.Node.SetActive(true);
        taskInfoPanel.Setup(task, trainingData, isInteractable: false, weapon);
    }
}
