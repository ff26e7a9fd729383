using SkiaSharp;

namespace Tavrel.Engine.UI;

/// <summary>The canvases' share of a frame, after the updates: settle the layout, then draw.</summary>
public static class Canvases
{
    private static readonly Painter Painter = new();

    /// <summary>Lays out whatever changed and renews the display list. The game loop calls it; so may whoever cannot wait.</summary>
    public static void Settle()
    {
        for (int i = 0; i < Canvas.Active.Count; i++)
            Canvas.Active[i].FitToScreen();
        Layout.Update();
        DisplayList.Collect();
    }

    /// <param name="surface">In screen pixels, with the origin at the top left.</param>
    public static void Draw(SKCanvas surface) => Painter.Draw(surface, DisplayList.Items);
}
