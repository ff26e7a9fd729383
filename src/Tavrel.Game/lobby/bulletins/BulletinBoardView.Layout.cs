/*
 * Builds the node tree of the bulletin card and hands its parts to the binding, through which the
 * other half of the class fills the card and removes its listeners. The template has to run before
 * Initialize or OnClose, because it is what sets the binding field.
 */
using Tavrel.Bindings;

namespace Tavrel.UI.BulletinBoard;

public sealed partial class BulletinBoardView
{
    public static Template<BulletinBoardView> Template { get; } = new(view =>
    {
        var root = Kit.Area(
                Kit.Area().Background(Palette.Background.WithAlpha(0), 0).Fill()
                    .With(out var background, new Button { Transition = Transition.None }),
                Kit.Stack(Kit.Panel(
                        Kit.Row(
                            Kit.Label(out UIText title, TextStyle.Heading),
                            Kit.Spacer(),
                            Kit.CloseButton().Capture(out Button close)),
                        Kit.Area(Kit.Picture(out UIImage image).Fill(), Kit.Picture(out UIVideoPlayer video).Fill())
                            .Aspect(2).Capture(out AspectFitter fitter),
                        Kit.Label(out UIText info, TextStyle.Muted),
                        Kit.Buttons(Kit.Button(out var cta, Kit.Label(out TextLabel ctaText), Tone.Accent)))
                    .Padding(Space.Wide).Gap(Space.Large).Width(Sizes.Popup).Align(Alignment.Center)).Fill().As(out RectNode container))
            .Fill();
        // Comes after the tree, since the out variables get their values while the tree is built.
        // Picture and video share one area, so a single aspect fitter serves both.
        view.binding = new(root)
        {
            screenBackground = background,
            bulletinContainer = container,
            titleText = title,
            closeButton = close,
            bulletinImage = image,
            itemImageAspectRatioFitter = fitter,
            bulletinVideo = video,
            ctaButton = new(cta, ctaText),
            infoText = info,
        };
        return root;
    });
}
