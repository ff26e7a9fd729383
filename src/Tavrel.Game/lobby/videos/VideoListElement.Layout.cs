/*
 * Builds a video tile: a 16:9 preview area above the video's name and category, with the card
 * passing its clicks to tile.Click.
 */
namespace Tavrel.UI;

public sealed partial class VideoListElement
{
    /// <summary>
    /// Picture, loading text and no-preview mark share one stack; a new tile starts with the mark
    /// inactive.
    /// </summary>
    public static Template<VideoListElement> Template { get; } = new(tile =>
        Kit.Card(
                Kit.Stack(
                        Kit.Picture(out tile.previewImage).Rounded(Radius.Panel, Corners.Top),
                        Kit.Label(out tile.loadingText, TextStyle.Small, LOADING_TEXT).Centered().As(out tile.loadingOverlay),
                        Kit.NoPicture().Inactive().As(out tile.noPreview))
                    .Background(Palette.Control).Rounded(Radius.Panel, Corners.Top).Aspect(16f / 9),
                Kit.Lines(Kit.PlayerText(out tile.videoName), Kit.PlayerText(out tile.categoryName, TextStyle.Small))
                    .Padding(Space.Medium + Space.Tiny, Space.Medium))
            .OnClick(tile.Click));
}
