/*
 * Asks the content service whether the running version is due for an update, and shows a popup if
 * it is. CheckForNewVersion decides whether a check may run now and waits for a connection if
 * there is none, Check does the fetch, and OnUpdate repeats the round once HadHandledCheck is set.
 * The isChecking flag holds OnUpdate off from the moment a check is accepted until Check ends, so
 * a wait for the connection is covered too.
 */
using Quillbrook.Backend;
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.UI.Data;
using Quillbrook.UI.Events;
using Quillbrook.UI.Popups;
using Tavrel.Managers;
using Tavrel.Properties;
using Tavrel.Tutorial;
using Tavrel.Utilities;

namespace Quillbrook.Utilities;

/// <summary>Offers an update when the server lists the running version: first when the login asks, then every ten minutes.</summary>
public sealed class VersionChecker : Component
{
    private const float TIMEOUT = 600;

    private readonly ViewManagerProperty viewManager = new();
    private readonly ViewCollectionProperty viewCollection = new();
    private readonly GameManagerProperty gameManager = new();
    private readonly DependencyProperty<NetRequestHelper> netRequestHelper = new();
    private readonly IEventAggregator eventAggregator = DependencyManager.Get<IEventAggregator>();
    private readonly ITutorialService tutorialService = DependencyManager.Get<ITutorialService>();
    /// <summary>
    /// Seconds left until the next check. Below zero means that one is due.
    /// </summary>
    private float checkTimeout = -1;
    private bool isChecking;
    private bool isLoadingTask;

    public static Template<VersionChecker> Template { get; } =
        new(checker => new Node().With(new CreationDependencyRegistrator { component = checker }));

    /// <summary>The server's list has been fetched at least once.</summary>
    public bool HadHandledCheck { get; set; }

    /// <summary>The list names the versions to be updated; nothing is compared by number.</summary>
    public static ServerVersionData? GetVersionForUpdate(ServerVersions? serverVersions) =>
        serverVersions?.allServerVersions
            .FirstOrDefault(entry => entry.version == Platform.Version && entry.platform == DeviceInfo.RunningPlatform);

    /// <summary>Takes the event so that it can wait for a connection as its handler.</summary>
    public void CheckForNewVersion(ConnectionStatusChangedEvent? _ = null)
    {
        // A check is accepted only while there is no game manager and no loading task is open.
        // When OnUpdate's call is refused, checkTimeout stays below zero, so it asks again on the
        // next frame and the check runs as soon as both conditions hold.
        isChecking = gameManager.Value is null && !isLoadingTask;
        if (!isChecking)
            return;

        if (!netRequestHelper.Value.CheckNetConnection())
        {
            // The flag isChecking stays true here, so OnUpdate keeps still and the connection
            // event enters this method again.
            eventAggregator.Subscribe<ConnectionStatusChangedEvent>(CheckForNewVersion);
            return;
        }

        eventAggregator.Unsubscribe<ConnectionStatusChangedEvent>(CheckForNewVersion);
        Check().Forget();
    }

    protected override void OnWake() => eventAggregator.Subscribe<LoadingTaskStateChangedEvent>(OnLoadingTaskStateChanged);

    protected override void OnDestroy() => eventAggregator.Unsubscribe<LoadingTaskStateChangedEvent>(OnLoadingTaskStateChanged);

    protected override void OnUpdate()
    {
        if (!HadHandledCheck || isChecking || viewManager.Value.current is NewVersionPopup)
            return;

        if (checkTimeout < 0)
            CheckForNewVersion();
        else
            checkTimeout -= Time.Delta;
    }

    private async Task Check()
    {
        try
        {
            var versions = await ContentfulUtility.GetServerVersions();
            HadHandledCheck = true;
            // A player still in the tutorial gets no popup, though the fetch counts as handled. An
            // entry can only come from a list that is not null, which is why versions needs no
            // test of its own.
            if (GetVersionForUpdate(versions) is { } update && tutorialService.IsTutorialComplete)
                Offer(new NewVersionData { priority = update.priority, storeLink = versions!.StoreLink });
        }
        finally
        {
            // A failed fetch restarts the countdown and clears the flag as well, but leaves
            // HadHandledCheck as it was.
            checkTimeout = TIMEOUT;
            isChecking = false;
        }
    }

    private void Offer(NewVersionData update) =>
        ((NewVersionPopup)viewManager.Value.Show(viewCollection.Value.newVersionPopup)).UpdateInfo(update);

    private void OnLoadingTaskStateChanged(LoadingTaskStateChangedEvent change) => isLoadingTask = change.isOpened;
}
