namespace Tavrel.Engine.UI;

public enum PointerButton { Left, Right, Middle }

/// <summary>The state of one mouse button or one finger. The object is reused: copy what you want to keep.</summary>
public sealed class PointerEvent
{
    public const int MouseId = -1;

    /// <summary><see cref="MouseId"/>, or the id of a touch.</summary>
    public int PointerId { get; set; } = MouseId;
    public PointerButton Button { get; set; }

    /// <summary>In screen pixels, y up.</summary>
    public Vector2 Position { get; set; }
    public Vector2 Delta { get; set; }
    public Vector2 PressPosition { get; set; }

    /// <summary>Wheel notches; +y is away from the player.</summary>
    public Vector2 ScrollDelta { get; set; }
    public int ClickCount { get; set; } = 1;
    public bool IsDragging { get; internal set; }

    /// <summary>The topmost node under the pointer.</summary>
    public Node? Hit { get; set; }
}
