using Tavrel.Models;
using Tavrel.UI;

namespace Tavrel.Input;

/// <summary>The pointer's two pictures: a light arrow, and one in the accent colour over anything that can be clicked.</summary>
internal static class Cursors
{
    private const int Size = 28;

    public static MouseKeyboardInputData Create() =>
        new() { Mode = CursorMode.Auto, DefaultCursor = Arrow(Palette.Text), InteractableCursor = Arrow(Palette.Accent) };

    private static CursorSettings Arrow(Color fill) => new(
        Texture.FromSvg(
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Size} {Size}">
              <path d="M3 2v21l6-6h9z" fill="{fill.ToString()[..7]}" stroke="black" stroke-width="1.5" stroke-linejoin="round"/>
            </svg>
            """,
            Size),
        HotSpot: new Vector2(3, 2));
}
