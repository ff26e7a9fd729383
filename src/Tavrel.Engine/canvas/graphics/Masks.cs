namespace Tavrel.Engine.UI;

/// <summary>Cuts off, for the eye and for the pointer, whatever of a node and its descendants lies outside its rectangle.</summary>
public sealed class RectClip : UIComponent
{
    /// <summary>Moves the edges inwards; negative values leave room for outlines that overhang.</summary>
    public Insets Padding { get; set; }
}

/// <summary>Shows a node and its descendants only inside a smooth-edged rounded rectangle or, inverted, only outside it.</summary>
public sealed class SoftMask : UIComponent
{
    /// <summary>Any rectangle on screen. Without one nothing is masked.</summary>
    public RectNode? Shape { get; set; }

    /// <summary><see cref="ShapeGraphic.Round"/> makes a circle of a square shape.</summary>
    public float CornerRadius { get; set; }

    public bool Inverted { get; set; }

    internal RectNode? ActiveShape => Enabled && Shape.IsAlive() && Shape.ActiveInHierarchy ? Shape : null;

    internal bool Shows(Vector2 screenPoint) => ActiveShape is not { } shape || shape.ContainsScreenPoint(screenPoint) != Inverted;
}
