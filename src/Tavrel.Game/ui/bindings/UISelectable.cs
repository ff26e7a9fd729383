using Tavrel.Models;
using Tavrel.UI;

namespace Tavrel.Bindings;

/// <summary>What the button and toggle bindings share: a background, an icon and a label, and their colours.</summary>
public abstract class UISelectable(Node? engineObject, Label? text, Image? icon, Image? background) : UIContent(engineObject)
{
    public UIImage Background { get; set; } = new(background);
    public UIImage Icon { get; set; } = new(icon);
    public UIText Text { get; set; } = new(text);

    /// <summary>Counts initialisations, so that one that is overtaken while its images load attaches no listeners.</summary>
    protected int Generation { get; set; }

    public void OverrideIconTextColors(Color color) => OverrideIconTextColors(color, color);

    protected static ContentfulColorBlock CreateColorBlock(Color normal, Color highlight) => new()
    {
        normalColor = normal,
        highlightedColor = highlight,
        pressedColor = normal,
        selectedColor = highlight,
        disabledColor = ColorBlock.Default.DisabledColor,
        colorMultiplier = ColorBlock.Default.ColorMultiplier,
        fadeDuration = ColorBlock.Default.FadeDuration,
    };

    protected void OverrideIconTextColors(Color icon, Color text)
    {
        Icon.OverrideColor(icon);
        Text.OverrideColor(text);
    }

    /// <summary>
    /// Replaces each state's descriptor by one that takes background, icon and label to the theme's colours for that state.
    /// </summary>
    protected void ApplyTheme(TweenState tweens, ButtonTheme theme, Func<SelectionState, TweenDescriptor> createDescriptor)
    {
        foreach (var state in Enum.GetValues<SelectionState>())
        {
            var descriptor = tweens[state] = createDescriptor(state);
            descriptor.TargetObject = EngineObject;
            descriptor.GraphicColor =
                [Option(Background.Graphic, theme.Background), Option(Icon.Graphic, theme.Icon), Option(Text.Text, theme.Text)];

            TweenDescriptor.TweenOptionGraphicColor Option(Graphic? graphic, ContentfulColorBlock colors) =>
                new(graphic, colors.ToColorBlock()[TweenState.Before(state)], colors.ToColorBlock()[state]);
        }
    }
}
