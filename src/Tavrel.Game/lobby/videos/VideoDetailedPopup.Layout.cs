/*
 * Builds the video popup: a 16:9 picture stacked with a placeholder, the category, a description
 * of up to eight lines, and the watch button.
 */
namespace Tavrel.UI;

public sealed partial class VideoDetailedPopup
{
    public static Template<VideoDetailedPopup> Template { get; } = new(popup =>
    {
        var root = Kit.Popup(Kit.Label(out popup.title), popup.Close,
            Kit.Stack(Kit.Picture(out popup.preview), Kit.NoPicture().As(out popup.placeholder))
                .Background(Palette.Control, Radius.Panel).Aspect(16f / 9),
            Kit.Section(Kit.Label(out popup.category), Kit.Label(out popup.description, TextStyle.Muted).MaxLines(8)),
            Kit.Buttons(Kit.Button(out popup.youtubeButton, "LOC_VIDEOS_WATCH", Tone.Accent, MaterialIconKind.OpenInNew)
                .OnClick(popup.OnYoutubeButtonClicked)));
        // popup.title is assigned while root is built, so its line limit is set afterwards.
        popup.title.Node.MaxLines(2);
        return root;
    });
}
