/*
 * Loads the local record on waking and then decides when it is written to the file and posted to
 * the server. The timer, the save event, the loss of focus and quitting all lead to PerformSave,
 * which checks whether saving is allowed at that moment. Event handlers keep the flags for
 * connection, login and running drill that these paths consult.
 */
using Quillbrook.Backend;
using Tavrel.Content.Authentication.Services;
using Tavrel.Managers;
using Tavrel.Network;
using Tavrel.Properties;
using Tavrel.Tasks;

namespace Tavrel.SaveSystem;

/// <summary>Decides when to save: every minute while online, when a feature asks, and locally on losing focus or quitting.</summary>
public sealed class SaveDataManager : Component
{
    public const float SAVE_DELAY = 60;
    public const bool WIPE_GRAPHICS_SETTINGS_ON_ACCOUNT_CHANGE = false;

    private const string Tag = "SaveData";

    private readonly DependencyProperty<IAuthenticationService> authenticationService = new();
    private readonly IEventAggregator eventAggregator = DependencyManager.Get<IEventAggregator>();
    private readonly SaveDataService saveDataService = DependencyManager.Get<SaveDataService>();
    private float saveTimer = SAVE_DELAY;
    private bool queuedForSave;
    private bool canSave = true;
    private bool isTaskFinished = true;
    private bool loggedInWithStoredAccount;

    public void ForceInvokeSave() => PerformSave(saveRemote: true).Forget();

    public async Task PerformSave(bool saveRemote)
    {
        // A refused request is dropped, not queued. The timer has already restarted by then, so
        // its next try comes a full interval later.
        if (!loggedInWithStoredAccount || saveDataService.IsLoadInProgress || !isTaskFinished || !authenticationService.Value.IsLoggedIn)
            return;

        var hasChanges = saveDataService.HasChangesInLinks();
        if (hasChanges)
            saveDataService.SaveLinks();

        Logger.Info(Tag, "saveDataService.SaveLocal");
        saveDataService.SaveLocal();

        // A local save with changes leaves the countdown alone, so they still reach the server on
        // time: if focus is lost with 20 seconds left, the post remains 20 seconds away.
        if (saveRemote || !hasChanges)
            saveTimer = SAVE_DELAY;
        if (saveRemote && hasChanges && authenticationService.Value.CurrentUserData is not null)
            await saveDataService.SaveRemoteAsync();
    }

    protected override void OnWake()
    {
        eventAggregator.Subscribe<ConnectionStatusChangedEvent>(OnConnectionStatusChanged);
        eventAggregator.Subscribe<LoggedInWithStoredAccountEvent>(OnLoggedIn);
        eventAggregator.Subscribe<LoggedOutEvent>(OnLoggedOut);
        eventAggregator.Subscribe<ForceDataSaveEvent>(OnForceDataSave);
        eventAggregator.Subscribe<TaskStateChangedEvent>(OnTaskStateChanged);
        saveDataService.LoadLocal();
    }

    protected override void OnDestroy()
    {
        eventAggregator.Unsubscribe<ConnectionStatusChangedEvent>(OnConnectionStatusChanged);
        eventAggregator.Unsubscribe<LoggedInWithStoredAccountEvent>(OnLoggedIn);
        eventAggregator.Unsubscribe<LoggedOutEvent>(OnLoggedOut);
        eventAggregator.Unsubscribe<ForceDataSaveEvent>(OnForceDataSave);
        eventAggregator.Unsubscribe<TaskStateChangedEvent>(OnTaskStateChanged);
    }

    protected override void OnFixedUpdate()
    {
        if (!canSave || !loggedInWithStoredAccount)
            return;

        // Dividing by the time scale counts real seconds. At half speed a step of 0.02 takes 0.04
        // real seconds, and 0.02 / 0.5 gives 0.04.
        saveTimer -= Time.FixedDelta / Time.Scale;
        if (saveTimer > 0)
            return;

        saveTimer = SAVE_DELAY;
        ForceInvokeSave();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            PerformSave(saveRemote: false).Forget();
    }

    protected override void OnQuit()
    {
        // Nothing is saved during a drill, so one that is running has to end first.
        if (!isTaskFinished && DependencyManager.Get<GameManager>() is { } gameManager)
            gameManager.StopGame();

        // Set by hand, so that the save does not depend on the end of the drill having been
        // announced. A local save reaches no await, so it is finished when this method returns.
        isTaskFinished = true;
        PerformSave(saveRemote: false).Forget();
    }

    /// <summary>
    /// This holds back only the timer. A save that a feature asks for is tried while offline too.
    /// </summary>
    private void OnConnectionStatusChanged(ConnectionStatusChangedEvent change) => canSave = change.status == ConnectionStatus.Online;

    private void OnTaskStateChanged(TaskStateChangedEvent change) => isTaskFinished = change.state.IsFinished();

    private void OnLoggedIn(LoggedInWithStoredAccountEvent _)
    {
        // Taking ownership can back up and clear another account's record, so it comes before
        // saving is allowed.
        saveDataService.TakeOwnership();
        loggedInWithStoredAccount = true;
        saveTimer = SAVE_DELAY;
    }

    private void OnLoggedOut(LoggedOutEvent _)
    {
        // Closed first, because releasing the record clears it and announces the change, and a
        // save requested meanwhile must be refused.
        loggedInWithStoredAccount = false;
        saveDataService.ReleaseOwnership(WIPE_GRAPHICS_SETTINGS_ON_ACCOUNT_CHANGE);
    }

    private void OnForceDataSave(ForceDataSaveEvent _)
    {
        Logger.Info(Tag, nameof(OnForceDataSave));
        if (queuedForSave)
            return;

        // Further requests in the same frame join this one.
        queuedForSave = true;
        StartRoutine(ForceDataSave());
    }

    private IEnumerator<Wait> ForceDataSave()
    {
        Logger.Info(Tag, nameof(ForceDataSave));
        yield return Wait.EndOfFrame;
        // Cleared before the save starts, so a request raised during it queues another.
        queuedForSave = false;
        ForceInvokeSave();
    }
}
