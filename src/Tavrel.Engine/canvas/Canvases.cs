using SkiaSharp;

namespace Tavrel.Engine.UI;

/// <summary>The canvases' share of a frame, after the updates: settle the layout, then draw.</summary>
public static class Canvases
{
    private static readonly Painter Painter = new();

    /// <summary>Whether a screen hides all of the 3D scene, so that a renderer may leave it out.</summary>
    public static bool HideWorld => LastCover() >= 0;

    /// <summary>Lays out whatever changed and renews the display list. The game loop calls it; so may whoever cannot wait.</summary>
    public static void Settle()
    {
        for (int i = 0; i < Canvas.Active.Count; i++)
            Canvas.Active[i].FitToScreen();
        Layout.Update();
        DisplayList.Collect();
    }

    /// <param name="surface">In screen pixels, with the origin at the top left.</param>
    public static void Draw(SKCanvas surface) => Painter.Draw(surface, DisplayList.Items[Math.Max(0, LastCover())..]);

    /// <summary>The index of the topmost graphic that is opaque over the whole window, or -1. Nothing under it needs drawing.</summary>
    private static int LastCover()
    {
        var items = DisplayList.Items;
        for (int i = items.Length - 1; i >= 0; i--)
        {
            if (items[i] is { Alpha: >= 1, Mask: null, Graphic: Image { IsOpaque: true } } && items[i].SpansWindow)
                return i;
        }

        return -1;
    }
}
