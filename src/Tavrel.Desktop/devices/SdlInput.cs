using SDL;
using static SDL.SDL3;

namespace Tavrel.Desktop;

/// <summary>Carries SDL's events to the engine before a frame, and the engine's wishes for the pointer back after it.</summary>
public sealed unsafe class SdlInput(GameWindow window) : IDisposable
{
    private readonly SdlGamepads gamepads = new();
    private readonly Dictionary<object, nint> cursors = [];

    /// <summary>What each key was taken for when it went down: a field may gain or lose the keyboard before it comes up.</summary>
    private readonly Dictionary<SDL_Scancode, Key> heldKeys = [];

    private (Texture? Image, CursorShape Shape) shownCursor;
    private bool isCaptured, hasPointerLeft, takesText, keepsAwake = true;

    public void Poll()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
    }

    public void ApplyWishes()
    {
        if (isCaptured != Mouse.IsCaptured)
            Capture(Mouse.IsCaptured);

        // Not before the frames have seen the last click and the end of a drag, where they happened.
        if (hasPointerLeft && !isCaptured && !Mouse.IsHeld(MouseButton.Left))
            InputFeed.MousePosition(-Vector2.One);
        if (takesText != Keyboard.WantsText)
            _ = (takesText = Keyboard.WantsText) ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        if (keepsAwake != Platform.KeepsScreenAwake)
            _ = (keepsAwake = Platform.KeepsScreenAwake) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        if (shownCursor != (Mouse.CursorImage, Mouse.Shape))
            ShowCursor();
    }

    public void Dispose() => gamepads.Dispose();

    private static MouseButton? ButtonOf(byte button) => button switch
    {
        SDL_BUTTON_LEFT => MouseButton.Left,
        SDL_BUTTON_RIGHT => MouseButton.Right,
        SDL_BUTTON_MIDDLE => MouseButton.Middle,
        SDL_BUTTON_X1 => MouseButton.Back,
        SDL_BUTTON_X2 => MouseButton.Forward,
        _ => null,
    };

    // Keys go by their place, so that WASD stays a cluster; but Control with a letter is a shortcut, which goes by what is printed.
    private static Key KeyOf(in SDL_KeyboardEvent key) =>
        Keyboard.WantsText && key.key is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z
            ? Key.A + (int)(key.key - SDL_Keycode.SDLK_A)
            : (Key)key.scancode;

    // A finger also moves and clicks the system's pointer, but the touch events carry it already: as a mouse it would turn the
    // view, fire, and hide the touch controls that it had just shown.
    private static bool IsFromFinger(in SDL_Event e) =>
        (e.Type == SDL_EventType.SDL_EVENT_MOUSE_MOTION ? e.motion.which : e.button.which) == SDL_TOUCH_MOUSEID;

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Platform.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                window.ReportSize();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                InputFeed.Focus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_ENTER or SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                hasPointerLeft = e.Type == SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE;
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.scancode == SDL_Scancode.SDL_SCANCODE_F11:
                if (!e.key.repeat)
                    window.ToggleFullScreen();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                heldKeys.TryAdd(e.key.scancode, KeyOf(e.key));
                InputFeed.Key(heldKeys[e.key.scancode], down: true);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when heldKeys.Remove(e.key.scancode, out var released):
                InputFeed.Key(released, down: false);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputFeed.Text(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
                or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when IsFromFinger(e):
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when isCaptured:
                InputFeed.MouseMotion(new Vector2(e.motion.xrel, -e.motion.yrel));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputFeed.MousePosition(ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                if (!isCaptured)
                    InputFeed.MousePosition(ToScreen(e.button.x, e.button.y));
                if (ButtonOf(e.button.button) is { } button)
                    InputFeed.MouseButton(button, e.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputFeed.MouseWheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                // A mouse or a pen that also poses as a finger comes as a mouse already.
                if (e.tfinger.touchID != SDL_MOUSE_TOUCHID && e.tfinger.touchID != SDL_PEN_TOUCHID
                    && SDL_GetTouchDeviceType(e.tfinger.touchID)
                    is SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INVALID)
                {
                    var down = e.Type is SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION;
                    InputFeed.Touch((long)e.tfinger.fingerID, new Vector2(e.tfinger.x, 1 - e.tfinger.y) * Screen.Size, down);
                }
                break;
            default:
                gamepads.Handle(e);
                break;
        }
    }

    private void Capture(bool captured)
    {
        // The pointer comes back where it vanished, which is where the canvas believes it to be, and not where the aim dragged it.
        if (!captured && Platform.IsFocused)
        {
            var density = SDL_GetWindowPixelDensity(window.Handle);
            var place = new Rect(default, Screen.Size).Contains(Mouse.Position) ? Mouse.Position : Screen.Size / 2;
            SDL_WarpMouseInWindow(window.Handle, place.X / density, (Screen.Height - place.Y) / density);
        }
        SDL_SetWindowRelativeMouseMode(window.Handle, isCaptured = captured);

        // What is queued was measured the other way.
        SDL_FlushEvent((uint)SDL_EventType.SDL_EVENT_MOUSE_MOTION);
    }

    private Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window.Handle);
        return new Vector2(x * density, Screen.Height - y * density);
    }

    private void ShowCursor()
    {
        var (image, shape) = shownCursor = (Mouse.CursorImage, Mouse.Shape);
        var key = shape == CursorShape.Text || image is null ? (object)shape : image;
        if (!cursors.TryGetValue(key, out var cursor))
        {
            if (key is Texture texture)
            {
                var spot = Mouse.CursorHotSpot;
                GameWindow.WithSurface(
                    texture, surface => cursor = (nint)SDL_CreateColorCursor((SDL_Surface*)surface, (int)spot.X, (int)spot.Y));
            }
            else
            {
                cursor = (nint)SDL_CreateSystemCursor(shape switch
                {
                    CursorShape.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
                    CursorShape.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
                    _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
                });
            }
            cursors[key] = cursor;
        }
        SDL_SetCursor((SDL_Cursor*)cursor);
    }
}
