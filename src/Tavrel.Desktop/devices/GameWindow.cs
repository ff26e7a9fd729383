using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tavrel.Desktop;

/// <summary>The window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IClipboard, IDisposable
{
    internal const string NoOpenGl = "Tavrel needs OpenGL 3.3, which this machine's graphics driver does not offer.";
    private const string NoDisplay = "Tavrel needs a display to open its window on, and found none.";

    private readonly SDL_GLContextState* context;

    /// <param name="size">In the desktop's units. Without one the window takes most of the screen.</param>
    /// <param name="hidden">Draws with no display at all, for tests and the pilot.</param>
    public GameWindow((int Width, int Height)? size, bool hidden = false)
    {
        IsHidden = hidden;
        StartVideo(hidden);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        var (width, height) = size ?? FitToDesktop();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow("Tavrel", width, height, hidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new StartupException(NoOpenGl);
        SDL_SetWindowMinimumSize(Handle, 640, 360);

        // The frame limiter sets the pace: waiting for the monitor as well would only make the aim lag.
        SDL_GL_SetSwapInterval(0);
    }

    public bool IsHidden { get; }

    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    internal SDL_Window* Handle { get; }

    public static nint GetFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Waits until the player has dismissed it. Without a display nothing happens.</summary>
    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Tavrel", message, null);

    public static void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"The browser could not be opened: {SDL_GetError()}");
    }

    /// <summary>
    /// A context serves one thread at a time. A host that changes threads lets go of it on the one and takes it on the other.
    /// </summary>
    public void UseOnThisThread(bool use) => SDL_GL_MakeCurrent(use ? Handle : null, use ? context : null);

    public void Swap() => SDL_GL_SwapWindow(Handle);

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(Handle, (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    /// <summary>Tells the engine how large the window is now.</summary>
    public void ReportSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Screen.Resize(width, height);
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        if (mode is not null && mode->refresh_rate > 0)
            Screen.RefreshRate = (int)MathF.Round(mode->refresh_rate);
    }

    public void SetIcon(Texture icon) => WithSurface(icon, surface => SDL_SetWindowIcon(Handle, (SDL_Surface*)surface));

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>Lends the texture's pixels as an SDL surface.</summary>
    internal static void WithSurface(Texture texture, Action<nint> use)
    {
        using var pixels = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        texture.Image?.ReadPixels(pixels.Info, pixels.GetPixels());
        var surface = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        use((nint)surface);
        SDL_DestroySurface(surface);
    }

    private static void StartVideo(bool hidden)
    {
        SDL_SetAppMetadata("Tavrel", Platform.Version, "tavrel");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_RELATIVE_SYSTEM_SCALE, "0");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (hidden && OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);

        // Without this folder there is no Wayland, and merely trying it prints an error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null
            && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL falls back on a driver that shows nothing, which is of use only to someone who asked for it.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
            throw new StartupException(NoDisplay);
    }

    private static (int, int) FitToDesktop()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return (1280, 720);
        var height = (int)(Math.Min(desktop.h, desktop.w * 9 / 16) * 0.85f);
        return (height * 16 / 9, height);
    }
}
