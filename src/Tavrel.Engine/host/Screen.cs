namespace Tavrel.Engine;

/// <summary>The window's drawing area, in pixels. Its origin is at the bottom left.</summary>
public static class Screen
{
    static Screen() => StaticState.OnReset(() => (Resized, Width, Height, RefreshRate) = (null, 1920, 1080, 60));

    public static event Action? Resized;

    public static int Width { get; private set; } = 1920;
    public static int Height { get; private set; } = 1080;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;
    public static int RefreshRate { get; set; } = 60;

    /// <summary>For the host to call between frames.</summary>
    public static void Resize(int width, int height)
    {
        if (width < 1 || height < 1 || (width, height) == (Width, Height))
            return;
        (Width, Height) = (width, height);
        Log.Guard(() => Resized?.Invoke());
    }
}
