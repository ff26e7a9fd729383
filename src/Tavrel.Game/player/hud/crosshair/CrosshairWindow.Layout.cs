/*
 * Lays out the crosshair's settings: a scrolling column with one panel per element, beside a panel
 * with the preview and the colour picker. Element and Number create the controls and hand them to
 * the options components through out parameters. The preview is built from the same template as
 * the crosshair itself, so it needs no drawing code of its own.
 */
namespace Tavrel.UI;

public sealed partial class CrosshairWindow
{
    public static Template<CrosshairWindow> Template { get; } = new(window =>
    {
        // Created before the tree, since the calls below write sliders into their fields while the
        // tree is being built.
        var (cross, dot, circle) = (new CrossMenuOptions(), new DotMenuOptions(), new CircleMenuOptions());
        return Kit.Columns(
            Kit.Scroll(Kit.Column(
                Element(
                    cross,
                    "LOC_CROSSHAIR_CROSS",
                    maxScale: 60,
                    Number(out cross.lineThickness, "LOC_CROSSHAIR_THICKNESS", 1, 12),
                    Number(out cross.innerGap, "LOC_CROSSHAIR_GAP", 0, 40)),
                Element(dot, "LOC_CROSSHAIR_DOT", maxScale: 30),
                Element(
                    circle, "LOC_CROSSHAIR_CIRCLE", maxScale: 160, Number(out circle.lineThickness, "LOC_CROSSHAIR_THICKNESS", 1, 12)))),
            Kit.Panel(
                    Kit.Section(
                        "LOC_CROSSHAIR_PREVIEW",
                        Kit.Area(CrosshairGroup.Template.BuildNode()).Background(Palette.Track).Height(Sizes.Button)),
                    Kit.Section("LOC_CROSSHAIR_COLOR", HSVColor.Template.Embed(out window.hsvColor)))
                .Width(Sizes.SidePanel));
    });

    /// <summary>
    /// The options are attached last, when their switch and all their sliders, including those
    /// passed in more, have been filled in.
    /// </summary>
    private static RectNode Element(CrosshairElementMenuOptions options, string title, int maxScale, params ReadOnlySpan<Node?> more) =>
        Kit.Panel(
            [
                Kit.Row(Kit.Text(title, TextStyle.Heading).Grow(), Kit.Switch(out options.elementEnabled)),
                Number(out options.scale, "LOC_CROSSHAIR_SCALE", 1, maxScale),
                Number(out options.opacity, "LOC_CROSSHAIR_OPACITY", 0, CrosshairElement.MAX_OPACITY_VALUE),
                .. more,
            ])
            .With(options);

    private static RectNode Number(out SliderGroup slider, string caption, float min, float max) =>
        Kit.SliderSetting(out slider, caption, min, max, whole: true);
}
