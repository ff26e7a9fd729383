namespace Tavrel.Watch;

/// <summary>A bar of links for one video. Sharing and liking are done on the video's own page.</summary>
public sealed class VideoLinkController : Component
{
    public string subscribeLink = "";
    public string baseLink = "";

    public Button SubscribeButton = null!;
    public Button ShareButton = null!;
    public Button LikeButton = null!;
    public Button FavoriteButton = null!;

    private string videoID = "";

    public void InitializeLinks(string videoId)
    {
        videoID = videoId;
        RemoveListeners();
        SubscribeButton.Clicked.AddListener(GoToSubscribe);
        ShareButton.Clicked.AddListener(GoToVideo);
        LikeButton.Clicked.AddListener(GoToVideo);
        FavoriteButton.Clicked.AddListener(AddToFavorites);
    }

    public void RemoveListeners()
    {
        foreach (var button in (Button[])[SubscribeButton, ShareButton, LikeButton, FavoriteButton])
            button.Clicked.RemoveAllListeners();
    }

    public void GoToSubscribe() => Platform.OpenUrl(subscribeLink);

    public void GoToVideo() => Platform.OpenUrl(baseLink + Uri.EscapeDataString(videoID));

    /// <summary>The game keeps no favourite videos.</summary>
    public void AddToFavorites() { }
}
