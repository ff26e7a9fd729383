/*
 * Fills the popup from a video and a sprite the caller supplies, and keeps the video's id for the
 * watch button.
 */
using Quillbrook.UI;
using Tavrel.Models;
using Tavrel.Utilities;

namespace Tavrel.UI;

/// <summary>Describes one video, and opens its page in the browser.</summary>
public sealed partial class VideoDetailedPopup : View
{
    private readonly WebLinks links = Assets.Require<WebLinks>(nameof(WebLinks));

    private Image preview = null!;
    private Label title = null!;
    private Label description = null!;
    private Label category = null!;
    private Button youtubeButton = null!;
    private Node placeholder = null!;
    private string videoShortUrl = "";

    public void Setup(ContentfulVideo video, Sprite? sprite, string? categoryText)
    {
        // Switched off before the texts go in, so tags in a title or description show as plain
        // characters.
        title.RichText = description.RichText = false;
        (title.Text, description.Text, category.Text) = (video.Title, video.Description, categoryText ?? "");
        preview.Sprite = sprite;
        placeholder.SetActive(sprite is null);
        videoShortUrl = video.YoutubeId ?? "";
        // Without an id or a site address there is no page to open, so the button is hidden.
        youtubeButton.Node.SetActive(videoShortUrl.Length > 0 && links.VideoSite.Length > 0);
    }

    /// <summary>
    /// Trimming leaves one slash before "watch" whether or not the site address ends in one; an id
    /// such as "a b" is escaped to "a%20b".
    /// </summary>
    public void OnYoutubeButtonClicked() =>
        Platform.OpenUrl($"{links.VideoSite.TrimEnd('/')}/watch?v={Uri.EscapeDataString(videoShortUrl)}");
}
