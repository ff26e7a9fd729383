/*
 * Runs a game loop on a fake clock with a screen canvas at its root, and gives the canvas tests
 * their hands and eyes. A test builds nodes with Box, puts them under Root with Show, and acts
 * through the mouse and keyboard helpers, which feed input and then run a frame so that it takes
 * effect. Pixels draws the canvas into a bitmap to look at the result. Errors logged along the way
 * are collected and fail the test in Dispose.
 */
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;
using Tavrel.Engine.UI;

namespace Tavrel.Engine.Tests.UI;

/// <summary>Base of the canvas tests: a running engine with one screen canvas, a mouse, a keyboard and a picture of the result.</summary>
public abstract class CanvasStage : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tavrel-canvas");
    private readonly FakeTimeProvider clock = new();
    private readonly List<LogEntry> errors = [];
    private readonly GameLoop loop;

    protected CanvasStage()
    {
        loop = new GameLoop(new Host { DataFolder = folder.FullName, AssetFolder = folder.FullName, Clock = clock }, entry =>
        {
            if (entry.IsError)
                errors.Add(entry);
        });
        Root = new RectNode("Canvas").With(new Canvas());
        Root.Spawn();
    }

    protected RectNode Root { get; }

    public void Dispose()
    {
        loop.Dispose();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        // Comes last, so that the loop and the folder are gone even when this assertion throws.
        Assert.Empty(errors);
    }

    /// <summary>A rectangle measured from its parent's bottom left.</summary>
    protected static RectNode Box(float x, float y, float width, float height, params Component[] components) =>
        new RectNode
        {
            AnchorMin = default,
            AnchorMax = default,
            Pivot = default,
            AnchoredPosition = new(x, y),
            SizeDelta = new(width, height)
        }
            .With(components);

    protected void Show(params Node[] nodes)
    {
        Root.Holding(nodes);
        Frames();
    }

    protected void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            // A frame is a sixtieth of a second, so Frames(12) passes 0.2 s.
            clock.Advance(TimeSpan.FromSeconds(1 / 60.0));
            loop.Frame();
        }
    }

    protected void MoveTo(Vector2 point)
    {
        InputFeed.MousePosition(point);
        Frames();
    }

    protected void Drag(Vector2 from, Vector2 to)
    {
        // Takes five frames: arrive, press, halfway, end, release. The target thus sees two moves
        // with the button down; from (50, 50) to (400, 400) the first is at (225, 225).
        MoveTo(from);
        InputFeed.MouseButton(MouseButton.Left, down: true);
        Frames();
        MoveTo(Vector2.Lerp(from, to, 0.5f));
        MoveTo(to);
        InputFeed.MouseButton(MouseButton.Left, down: false);
        Frames();
    }

    /// <summary>
    /// A drag over no distance, so press and release still fall into separate frames.
    /// </summary>
    protected void Click(Vector2 point) => Drag(point, point);

    protected void Click(UIComponent target) => Click(target.RectNode.ScreenRect.Center);

    /// <summary>Holds the keys down in order for one frame, and says whether the scene could still take it as "Cancel".</summary>
    protected bool Press(params Key[] keys)
    {
        // Modifiers have to be named first, as in LeftControl, X, because the keys go down in the
        // given order.
        Array.ForEach(keys, key => InputFeed.Key(key, down: true));
        Frames();
        // Asked after the frame, when the widgets have had their chance to use the key, and before
        // the keys are let go. False means that something on the canvas took it.
        bool cancels = InputActions.TakeCancel();
        Array.ForEach(keys, key => InputFeed.Key(key, down: false));
        Frames();
        return cancels;
    }

    protected void Type(string text)
    {
        InputFeed.Text(text);
        Frames();
    }

    /// <summary>Draws the canvas on black and reads pixels, y up.</summary>
    protected static SKColor[] Pixels(params (int X, int Y)[] points)
    {
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var surface = new SKCanvas(bitmap);
        surface.Clear(SKColors.Black);
        Canvases.Draw(surface);
        // Bitmap rows count from the top while the tests count from the bottom, so y = 0 reads row
        // Height - 1.
        return [.. points.Select(point => bitmap.GetPixel(point.X, Screen.Height - 1 - point.Y))];
    }
}
