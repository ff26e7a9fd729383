/*
 * Gives the login states their shared services and screen changes. AuthenticationManager calls
 * Initialize on its states when it wakes, then Start and End as it switches between them, and
 * Update each frame on the current one. A state that hears of a successful login calls EnterGame,
 * which shows the loading view, runs the startup loaders through LoadNextScene and closes that
 * view again.
 */
using Quillbrook.UI;
using Tavrel.Content.Authentication.Services;
using Tavrel.Content.Startup.Config;
using Tavrel.Content.Startup.Controllers;
using Tavrel.Content.Startup.Models;
using Tavrel.Content.Startup.SceneEntryPoints;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Properties;
using Tavrel.Tutorial;

namespace Tavrel.UI;

/// <summary>One state of the <see cref="AuthenticationManager"/>.</summary>
public interface IAuthenticationManagerState
{
    void Start();
    void End();
    void Update();
}

/// <summary>What the states share: the two menus, and the second half of start-up.</summary>
public abstract class AbstractAuthenticationManagerState : IAuthenticationManagerState
{
    /// <summary>
    /// The five weights add up to 1, one for each loader in LoadNextScene; adding a loader means
    /// sharing them out anew.
    /// </summary>
    protected const float PROGRESS_WEIGHT_PROFILE = 0.2f;
    protected const float PROGRESS_WEIGHT_SAVE_DATA = 0.2f;
    protected const float PROGRESS_WEIGHT_ECONOMY = 0.2f;
    protected const float PROGRESS_WEIGHT_NOTIFICATION = 0.2f;
    protected const float PROGRESS_WEIGHT_SCENE = 0.2f;

    protected ViewManagerProperty ViewManager { get; } = new();
    protected ViewCollectionProperty ViewCollection { get; } = new();
    protected IAuthenticationService AuthenticationService { get; private set; } = null!;
    protected StartupConfig StartupConfig { get; private set; } = null!;
    protected ITutorialService TutorialService { get; private set; } = null!;

    public abstract void Start();

    public abstract void End();

    public virtual void Update()
    {
    }

    /// <summary>
    /// The three services are null until this has run, so Start and the event handlers rely on it.
    /// An override has to call the base.
    /// </summary>
    public virtual void Initialize()
    {
        AuthenticationService = DependencyManager.Get<IAuthenticationService>();
        StartupConfig = DependencyManager.Get<StartupConfig>();
        TutorialService = DependencyManager.Get<ITutorialService>();
    }

    protected virtual void OpenMainMenuScreen() => ShowAlone(ViewCollection.Value.mainScreenView);

    protected virtual void OpenLoginMenu() => ShowAlone(ViewCollection.Value.loginView);

    /// <summary>Goes on from a successful login into the game.</summary>
    protected async Task EnterGame(string message)
    {
        Logger.Info("Auth", message);
        // Kept so that exactly this view can be closed once the load has been awaited.
        var loadingView = ViewManager.Value.Show(ViewCollection.Value.LoadingView);
        // A player who has not finished the tutorial is sent to its scene with all views closed,
        // instead of to the main menu.
        if (TutorialService.IsTutorialComplete)
            await LoadNextScene(StartupConfig.MainMenu, _ => OpenMainMenuScreen());
        else
            await LoadNextScene(StartupConfig.Tutorial, _ => ViewManager.Value.CloseAll());
        ViewManager.Value.Close(loadingView);
    }

    protected static Task LoadNextScene(SceneData scene, Action<Scene> onLoaded)
    {
        Logger.Info("Startup", $"Loading Next scene {scene.ScenePath}");
        var model = new StartupLoadModel(
            [
                new ProfileStartupLoader(PROGRESS_WEIGHT_PROFILE),
                new SaveDataStartupLoader(PROGRESS_WEIGHT_SAVE_DATA),
                new EconomyStartupLoader(PROGRESS_WEIGHT_ECONOMY),
                new NotificationStartupLoader(PROGRESS_WEIGHT_NOTIFICATION),
                new SceneStartupLoader(PROGRESS_WEIGHT_SCENE, scene, onLoaded),
            ],
            0.5f, 1);
        // Returns the task of the whole load, so EnterGame keeps the loading view up until it
        // completes.
        return new StartupController(model).Initialize();
    }

    private void ShowAlone(ITemplate<View> view)
    {
        // Must come before Show, or the new view would be closed along with the old ones.
        ViewManager.Value.CloseAll();
        ViewManager.Value.Show(view);
    }
}
