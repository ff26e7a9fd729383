namespace Tavrel.UI;

public sealed partial class HSVColor
{
    public static Template<HSVColor> Template { get; } = new(picker =>
        Kit.Column(
            Kit.Row(
                Kit.Box(out picker.currentColorImage, Color.White, Radius.Control).Square(Sizes.Chip).Outlined(),
                Kit.Spacer(),
                Swatch(picker, Color.White),
                Swatch(picker, Color.Green),
                Swatch(picker, Color.Cyan),
                Swatch(picker, Color.Yellow),
                Swatch(picker, Color.Magenta),
                Swatch(picker, Color.Red)),
            Channel("LOC_COLOR_HUE", out picker.hSlider, out picker.hBackground, MAX_H_VALUE, picker.SetH),
            Channel("LOC_COLOR_SATURATION", out picker.sSlider, out picker.sBackground, MAX_VALUE, picker.SetS),
            Channel("LOC_COLOR_BRIGHTNESS", out picker.vSlider, out picker.vBackground, MAX_VALUE, picker.SetV),
            Channel("LOC_COLOR_OPACITY", out picker.aSlider, out picker.aBackground, MAX_VALUE, picker.SetA)));

    private static RectNode Swatch(HSVColor picker, Color color) =>
        Kit.Stack(Kit.Box(out var swatch, color, Radius.Round))
            .Padding(Space.Small)
            .Background(Palette.Control, Radius.Round)
            .Square(Sizes.Chip)
            .OnClick(() => picker.SelectColor(swatch));

    /// <summary>A slider whose rail is a strip of the colours that it leads to.</summary>
    private static RectNode Channel(string caption, out Slider slider, out TextureImage strip, int max, Action<float> set)
    {
        var control = Kit.Slider(out slider, max: max, whole: true);
        slider.ValueChanged.Wire(set);
        slider.Fill!.SetActive(false);
        control.FindChild("Rail")!.Holding(new RectNode("Strip").Stretch().With(out strip));
        slider.Handle!.SetAsLastSibling();
        return Kit.Row(Kit.Text(caption, TextStyle.Small).Width(Sizes.LargeIcon + Space.Large), control);
    }
}
