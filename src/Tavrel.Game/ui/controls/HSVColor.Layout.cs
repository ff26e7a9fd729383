/*
 * Builds the picker's controls: a preview with preset swatches, then one slider row per channel.
 * The template fills the picker's slider, strip and image fields through out parameters and ties
 * the sliders to the setters, so these fields are null until it has run.
 */
namespace Tavrel.UI;

public sealed partial class HSVColor
{
    private static readonly Color[] Presets =
        [Color.White, Color.Black, Color.Red, Color.Yellow, Color.Green, Color.Cyan, Color.Blue, Color.Magenta];

    public static Template<HSVColor> Template { get; } = new(picker =>
        Kit.Column(
            Kit.Row(
                Kit.Box(out picker.currentColorImage, Color.Clear, Radius.Control).Outlined(Palette.Track).Square(Sizes.Control),
                Kit.Flow([.. Presets.Select(picker.Swatch)]).Grow()).Gap(Space.Large),
            Channel("LOC_COLOR_HUE", out picker.hSlider, out picker.hBackground, MAX_H_VALUE, picker.SetH),
            Channel("LOC_COLOR_SATURATION", out picker.sSlider, out picker.sBackground, MAX_VALUE, picker.SetS),
            Channel("LOC_COLOR_VALUE", out picker.vSlider, out picker.vBackground, MAX_VALUE, picker.SetV),
            Channel("LOC_COLOR_ALPHA", out picker.aSlider, out picker.aBackground, MAX_VALUE, picker.SetA)));

    private static RectNode Channel(string key, out Slider slider, out TextureImage strip, int max, Action<float> set)
    {
        // Building the row assigns slider, so this comes before the wiring.
        var row = Kit.Row(Kit.Text(key, TextStyle.Small).Width(Sizes.Thumbnail), Kit.StripSlider(out slider, out strip, max).Grow());
        slider.ValueChanged.Wire(set);
        return row;
    }

    /// <summary>
    /// The click handler reads the image's colour when it is clicked, and it goes through SetColor,
    /// which also moves the sliders.
    /// </summary>
    private RectNode Swatch(Color color) =>
        Kit.Box(out var image, color, Radius.Round).Outlined(Palette.Track).Square(Space.Wide).OnClick(() => SelectColor(image));
}
