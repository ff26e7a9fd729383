namespace Tavrel.UI.Charts;

/// <summary>A chart drawn as coloured quads. It asks nothing of the layout, and takes the pointer all over its rectangle.</summary>
public abstract class ChartBase : MeshGraphic
{
    protected const float AnimationSeconds = 1;

    /// <summary>The frame's time, which goes on for charts even when the game's time stands still.</summary>
    protected static float Delta => Time.Scale > 0 ? Time.Delta : Time.UnscaledDelta;

    protected static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * Maths.DegToRad), MathF.Sin(degrees * Maths.DegToRad));
}
