/*
 * Opens and closes the pause menu, and keeps the input maps, the volume and the hold on the game
 * in step with it. The pause key, the touch button and a loss of focus lead to OpenPauseMenu;
 * resuming, restarting and quitting undo it, and SetPauseMenuActivation makes the switch in every
 * case. Task events set isGameRunning, without which neither the key nor a loss of focus has any
 * effect.
 */
using Quillbrook.UI;
using Quillbrook.UI.Events;
using Tavrel.Managers;
using Tavrel.Properties;
using Tavrel.Tasks;
using Tavrel.Utilities;
using UI.Components;

namespace Tavrel.UI;

/// <summary>
/// The drill's pause menu. It lives in the drill's scene rather than on the view stack, and holds the game while it is open.
/// </summary>
public sealed partial class PauseMenuManager : View, IPauseEnforcer
{
    private const string MenuPage = "gameplay_pause menu";

    public Node menuRoot = null!;

    /// <summary>The share of the player's master volume that plays while the menu is open.</summary>
    public float volumeWhenMenuOpen = 0.5f;

    public CountdownController? countdownController;

    private readonly GameManagerProperty gameManager = new();
    private readonly ViewCollectionProperty viewCollection = new();
    private readonly MouseKeyboardInputServiceProperty mkbInputService = new();
    private readonly DependencyProperty<PauseManager> pauseManager = new();
    private readonly GameVolumeManagerProperty volumeManager = new();
    /// <summary>
    /// True from the start, so the menu can open before the first Started event. A finished task
    /// clears it and the next start sets it again.
    /// </summary>
    private bool isGameRunning = true;
    /// <summary>
    /// The top view at the time the menu opened. A different one on top later means that something,
    /// such as the settings, now covers the menu.
    /// </summary>
    private View? viewBeneathMenu;

    /// <summary>
    /// A static event outlives the scene, so its handlers are dropped on a reset.
    /// </summary>
    static PauseMenuManager() => StaticState.OnReset(() => fpsCounterVisibilityChanged = null);

    public static event Action<bool>? fpsCounterVisibilityChanged;

    // Before any view can close itself on the same key press.
    public override int UpdateOrder => -100;

    public bool IsMenuOpen => menuRoot.ActiveSelf;

    public void OpenPauseMenu()
    {
        viewBeneathMenu = viewManager.Value.current;
        countdownController?.StopCountdown();
        SetPauseMenuActivation(active: true);
        eventAggregator.Invoke(new PauseMenuStateChangedEvent { isOpened = true });
        DrillAnalytics.Send(data => data.TaskPauseMenuTap, "button_click", "gameplay", "pause_menu");
        DrillAnalytics.Send(data => data.PauseMenuPageView, "page_view", MenuPage, "");
    }

    /// <summary>Resumes the drill, after a countdown.</summary>
    public void ClosePauseMenu()
    {
        countdownController?.StartCountdown();
        DrillAnalytics.Send(data => data.PauseMenuResumeClick, "button_click", MenuPage, "resume");
        HideMenu();
    }

    public void RestartTask()
    {
        DrillAnalytics.Send(data => data.PauseMenuRestartClick, "button_click", MenuPage, "restart");
        // The hold, the volume and the game's input are given back before the task restarts.
        HideMenu();
        gameManager.Value.RestartTask();
    }

    public void OpenSettings()
    {
        DrillAnalytics.Send(data => data.PauseMenuSettingsClick, "button_click", MenuPage, "settings");
        viewManager.Value.Show(viewCollection.Value.settingsView);
    }

    public void LeaveGame()
    {
        DrillAnalytics.Send(data => data.PauseMenuQuitClick, "button_click", MenuPage, "quit");
        // Quitting releases the game and the volume but leaves the menu visible and the UI input
        // on while the main scene is loaded. Unlike HideMenu, it sends no event that the menu has
        // closed.
        SetPauseMenuActivation(active: false, quit: true);
        gameManager.Value.StopGame();
        Scenes.Load(DependencyManager.Get<ScenesCollection>().mainScene);
        viewManager.Value.CloseAll();
        viewManager.Value.Show(viewCollection.Value.mainScreenView);
    }

    public void OnShadowsChanged(bool enabled) => RenderSettings.Shadows = enabled;

    public void OnFramerateCounterChanged(bool visible) => fpsCounterVisibilityChanged?.Invoke(visible);

    protected override void OnWake()
    {
        base.OnWake();
        menuRoot.SetActive(false);
        eventAggregator.Subscribe<TaskStateChangedEvent>(OnTaskStateChanged);
    }

    protected override void OnUpdate()
    {
        // With the settings open over the menu, the key press is left to them. Once they are gone,
        // the top view is viewBeneathMenu again, or null, and the key closes the menu.
        var isCovered = IsMenuOpen && viewManager.Value.current is { } top && top != viewBeneathMenu;
        // The order matters: TakeCancel is not called when the drill is over, when another view
        // covers the menu, or when the pause key has already been pressed.
        if (!isGameRunning || isCovered || !(mkbInputService.Value.Player.Pause.WasPressed() || InputActions.TakeCancel()))
            return;

        if (IsMenuOpen)
            ClosePauseMenu();
        else
            OpenPauseMenu();
    }

    protected override void OnFocusChanged(bool focused)
    {
        // Losing focus only opens the menu. Regaining it does nothing, so the player resumes by
        // hand.
        if (!focused && isGameRunning && !IsMenuOpen && IsActiveAndEnabled)
            OpenPauseMenu();
    }

    protected override void OnDestroy()
    {
        // The menu may still be open when the scene goes, and its hold and lowered volume must not
        // outlast it.
        pauseManager.Value?.RemoveEnforcer(this);
        volumeManager.Value?.Ducking = 1;
        eventAggregator.Unsubscribe<TaskStateChangedEvent>(OnTaskStateChanged);
    }

    private void HideMenu()
    {
        SetPauseMenuActivation(active: false);
        eventAggregator.Invoke(new PauseMenuStateChangedEvent { isOpened = false });
    }

    private void SetPauseMenuActivation(bool active, bool quit = false)
    {
        // Opening gives UI input, a visible menu, lowered volume and a held game. Closing reverses
        // all four. Quitting keeps the first two as when open and the last two as when closed.
        if (active || quit)
            mkbInputService.Value.EnableUIInput();
        else
            mkbInputService.Value.EnableGameInput();

        menuRoot.SetActive(active || quit);
        volumeManager.Value.Ducking = active ? volumeWhenMenuOpen : 1;
        if (active)
        {
            pauseManager.Value.AddEnforcer(this);
            UIEvents.Selected = null;
        }
        else
        {
            pauseManager.Value.RemoveEnforcer(this);
        }
    }

    private void OnTaskStateChanged(TaskStateChangedEvent e)
    {
        if (e.state.IsFinished())
            isGameRunning = false;
        if (e.state != TaskState.Started)
            return;

        // The menu can open in the frame between the arena's waking and the start, which has just captured the mouse.
        isGameRunning = true;
        // No countdown starts under an open menu, as ClosePauseMenu will start it.
        if (IsMenuOpen)
            mkbInputService.Value.EnableUIInput();
        else
            countdownController?.StartCountdown();
    }
}
