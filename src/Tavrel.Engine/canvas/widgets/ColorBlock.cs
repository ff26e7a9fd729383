/*
 * Names the states and transition kinds of a control, and holds one colour for each state, which
 * the indexer looks up.
 */
namespace Tavrel.Engine.UI;

public enum SelectionState { Normal, Highlighted, Pressed, Selected, Disabled }

public enum Transition { None, ColorTint, SpriteSwap, Animation }

/// <summary>The tint of a control in each of its states.</summary>
public record struct ColorBlock(
    Color NormalColor, Color HighlightedColor, Color PressedColor, Color SelectedColor, Color DisabledColor,
    float ColorMultiplier = 1, float FadeDuration = 0.12f)
{
    /// <summary>
    /// Selected equals Normal here, so selection alone does not change the tint; Disabled is the
    /// pressed grey at half alpha.
    /// </summary>
    public static ColorBlock Default { get; } =
        new(Color.White, new Color(0.92f, 0.92f, 0.92f), new Color(0.78f, 0.78f, 0.78f), Color.White, new Color(0.78f, 0.78f, 0.78f, 0.5f));

    /// <summary>
    /// A value outside the enum gives NormalColor.
    /// </summary>
    public readonly Color this[SelectionState state] => state switch
    {
        SelectionState.Highlighted => HighlightedColor,
        SelectionState.Pressed => PressedColor,
        SelectionState.Selected => SelectedColor,
        SelectionState.Disabled => DisabledColor,
        _ => NormalColor,
    };
}
