using Content.Localization.Runtime;

namespace Tavrel.Pilot;

// What a player can see and do. Nothing here calls the game: it reads the scene, and feeds the devices.
public sealed partial class GameDriver
{
    private const int MaxScrollNotches = 200;

    /// <summary>Raised just before a button or key goes down and up, for whoever records the play.</summary>
    public event Action<Enum>? Pressing;

    /// <summary>The last active component of that type, which for views is the topmost.</summary>
    public T? Find<T>(Func<T, bool>? which = null) where T : class => Node.FindAll<T>().LastOrDefault(which ?? (_ => true));

    public T WaitFor<T>(Func<T, bool>? which = null, double seconds = 20) where T : class
    {
        Until(() => Find(which) is not null, typeof(T).Name, seconds);
        return Find(which)!;
    }

    public void WaitUntilGone<T>(double seconds = 20) where T : class => Until(() => Find<T>() is null, $"{typeof(T).Name} to go", seconds);

    /// <summary>The texts that are drawn, covered ones included, from the back to the front.</summary>
    public List<string> VisibleTexts() => [.. VisibleLabels().Select(label => label.ShownText)];

    public bool Shows(string text) => VisibleTexts().Exists(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>Clicks the control with that label, waiting for it if need be. A "LOC_" key stands for its text.</summary>
    public void Click(string text, Node? within = null)
    {
        var wanted = text.StartsWith("LOC_", StringComparison.Ordinal) ? LocalizationUtility.Localize(text) : text;
        Node? target = null;
        Until(() => (target = Labelled()) is not null, $"a control labelled \"{wanted}\"", seconds: 10);
        Click(target!);

        Node? Labelled() => (within?.GetAllInChildren<Label>() ?? Node.FindAll<Label>())
            .Where(label => string.Equals(label.ShownText, wanted, StringComparison.OrdinalIgnoreCase))
            .Select(label => UIEvents.FindHandler<IPointerClickHandler>(label.Node))
            .LastOrDefault(control => control is RectNode rect && (ReachablePoint(rect) ?? ScrollPoint(rect)) is not null);
    }

    public void Click(Component control) => Click(control.Node);

    /// <summary>Scrolls the node into view, waits until nothing covers it, and clicks it.</summary>
    public void Click(Node node) => Click(Hover(node));

    public void Click(Vector2 point, MouseButton button = MouseButton.Left)
    {
        MoveTo(point);
        Press(button);
    }

    public Vector2 Hover(Node node)
    {
        var rect = (RectNode)node;
        for (var notch = 0; notch < MaxScrollNotches && ReachablePoint(rect) is null && ScrollPoint(rect) is { } over; notch++)
        {
            MoveTo(over);
            var offset = rect.ScreenRect.Center - over;
            Scroll(rect.GetInParents<ScrollView>()!.Vertical ? MathF.Sign(offset.Y) : -MathF.Sign(offset.X));
        }

        // A control that is still sliding in would be gone from under the pointer by the time of the click.
        Vector2? before = null, now = null;
        Until(() => ((before, now) = (now, ReachablePoint(rect))) is ({ } a, { } b) && Vector2.Distance(a, b) < 1,
            $"{node.Path} to be in reach", 5);
        MoveTo(now!.Value);
        return now.Value;
    }

    public void MoveTo(Vector2 point)
    {
        InputFeed.MousePosition(point);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        MoveTo(from);
        Hold(MouseButton.Left, true);
        Step();
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Hold(MouseButton.Left, false);
        Step();
    }

    /// <summary>Positive notches are away from the player.</summary>
    public void Scroll(float notches)
    {
        InputFeed.MouseWheel(new Vector2(0, notches));
        Wait(0.15);
    }

    /// <summary>Moves the captured mouse by so many counts, right and up, spread over some frames.</summary>
    public void MoveMouse(float x, float y = 0, int over = 1)
    {
        for (var frame = 0; frame < over; frame++)
        {
            InputFeed.MouseMotion(new Vector2(x, y) / over);
            Step();
        }
    }

    public void Press(MouseButton button)
    {
        Pressing?.Invoke(button);
        Hold(button, true);
        Hold(button, false);
        Step(2);
    }

    public void Press(Key key)
    {
        Pressing?.Invoke(key);
        Hold(key, true);
        Hold(key, false);
        Step(2);
    }

    /// <summary>Takes effect in the next frame; steps none itself.</summary>
    public void Hold(MouseButton button, bool down) => InputFeed.MouseButton(button, down);

    /// <inheritdoc cref="Hold(MouseButton, bool)"/>
    public void Hold(Key key, bool down) => InputFeed.Key(key, down);

    public void Type(string text)
    {
        InputFeed.Text(text);
        Step();
    }

    /// <summary>Clicks a field and replaces its text.</summary>
    public void Fill(TextField field, string text)
    {
        Click(field);
        Hold(Key.LeftControl, true);
        Press(Key.A);
        Hold(Key.LeftControl, false);
        Press(Key.Backspace);
        Type(text);
    }

    public void Resize(int width, int height)
    {
        Screen.Resize(width, height);
        Step(2);
    }

    public void SetFocus(bool focused)
    {
        InputFeed.Focus(focused);
        Step();
    }

    /// <summary>A point where the pointer meets the node and nothing in front of it.</summary>
    public static Vector2? ReachablePoint(RectNode node)
    {
        var area = node.ScreenRect;
        foreach (var share in (ReadOnlySpan<Vector2>)[new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f)])
        {
            var point = area.Min + area.Size * share;
            if (new Rect(default, Screen.Size).Contains(point) && DisplayList.HitTest(point) is { } hit && hit.IsInside(node))
                return point;
        }
        return null;
    }

    // Where to turn the wheel for a node that lies beyond the edge of its list.
    private static Vector2? ScrollPoint(RectNode node) =>
        node.Parent?.GetInParents<ScrollView>() is { } list && !list.Viewport.ScreenRect.Contains(node.ScreenRect.Center)
            ? ReachablePoint(list.RectNode)
            : null;

    private static IEnumerable<Label> VisibleLabels() =>
        DisplayList.Items.ToArray().Select(item => item.Graphic).OfType<Label>().Where(label => label.ShownText.Length > 0);
}
