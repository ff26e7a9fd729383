/*
 * Keeps the enabled action maps and the mouse capture in step, so that menus and drills each get
 * their own pair of settings. The constructor subscribes to the events that cause a switch and
 * starts in menu mode; a started task or a wish to play more enters drill mode, and the end of a
 * game phase leaves it. Back requests arrive from KeyboardBackInputHandler.
 */
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Properties;
using Tavrel.Tasks;

namespace Tavrel.Input;

/// <summary>Switches between menu input, with a free pointer, and drill input, with the mouse captured.</summary>
public sealed class MouseKeyboardInputService
{
    private readonly MouseKeyboardInputData mkbData = DependencyManager.Get<MouseKeyboardInputData>();
    private readonly ViewManagerProperty viewManager = new();
    private long lastFrameBackRequestWasCalled;

    public MouseKeyboardInputService()
    {
        var eventAggregator = DependencyManager.Get<IEventAggregator>();
        eventAggregator.Subscribe<GamePhaseEndedEvent>(_ => EnableUIInput());
        eventAggregator.Subscribe<PlayMoreIntentEvent>(_ => EnableGameInput());
        eventAggregator.Subscribe<TaskStateChangedEvent>(OnTaskStateChanged);
        EnableUIInput();
    }

    public InputMap Player { get; } = new();

    public void EnableUIInput() => (Mouse.IsCaptured, InputActions.EnabledMaps) = (false, InputMaps.UI);

    /// <summary>
    /// Tuple assignments run left to right: here the map changes before the capture, and in
    /// EnableUIInput the capture ends first, so switching between the two modes never pairs a
    /// captured mouse with the UI map.
    /// </summary>
    public void EnableGameInput() => (InputActions.EnabledMaps, Mouse.IsCaptured) = (InputMaps.Game, true);

    public void UseDefaultCursor() => SetCursor(mkbData.DefaultCursor);

    public void UseInteractableCursor() => SetCursor(mkbData.InteractableCursor);

    public void SetCursor(CursorSettings cursor) => (Mouse.CursorImage, Mouse.CursorHotSpot) = (cursor.Texture, cursor.HotSpot);

    /// <summary>Closes the top view, once a frame at most.</summary>
    public void HandleBackRequest()
    {
        // Closing a view brings up another, so a second request in the same frame would close that
        // one too.
        if (lastFrameBackRequestWasCalled >= Time.Frame)
            return;

        lastFrameBackRequestWasCalled = Time.Frame;
        if (viewManager.Value.current is { } top)
            viewManager.Value.Close(top);
    }

    private void OnTaskStateChanged(TaskStateChangedEvent e)
    {
        if (e.state == TaskState.Started)
            EnableGameInput();
    }
}
