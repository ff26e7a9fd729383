/*
 * Shows a video's title and category and loads its preview on request. Setup must run before
 * DownloadImage, which reads the address from Video. The loading overlay decides whether the tile
 * can be opened: Click and Select do nothing while it is active. The tile owns the texture it
 * shows and clears that texture's image on Reset and on destruction.
 */
using Content.Localization.Runtime;
using Quillbrook.UI;
using Tavrel.Utilities;

namespace Tavrel.UI;

/// <summary>One video's tile. It can be opened once its preview has arrived or failed.</summary>
public sealed partial class VideoListElement : Component, IListElement
{
    private const string LOADING_TEXT = "LOC_VIDEOS_PREVIEW_LOADING";
    private const string CANT_LOAD_TEXT = "LOC_VIDEOS_PREVIEW_UNUSABLE";

    private Image previewImage = null!;
    private Label videoName = null!;
    private Label categoryName = null!;
    private Node loadingOverlay = null!;
    private LocalizedTextComponent loadingText = null!;
    private Node noPreview = null!;

    public event Action<IListElement>? Clicked;

    public ContentfulVideo Video { get; private set; } = null!;
    public bool IsDownloadingStarted { get; private set; }
    public bool IsDownloadingCompleted { get; private set; }
    public Sprite? Sprite => previewImage.Sprite;

    public void Setup(ContentfulVideo video)
    {
        Video = video;
        videoName.Text = video.Title;
        categoryName.Text = VideoCategoryToggle.NameOf(video.Type?.FirstOrDefault() ?? ContentfulUtility.CONTENTFUL_CATEGORY_OTHER_KEY);
    }

    public async Task DownloadImage()
    {
        // Stays true after the download ends, so a later call does nothing until Reset clears it.
        if (IsDownloadingStarted)
            return;

        Reset();
        IsDownloadingStarted = true;
        try
        {
            if (Video.Background?.File?.Url is { } address)
                ShowPreview(await ContentfulUtility.LoadTexture(address));
            else
                ShowNoPreview();
        }
        catch (Exception error)
        {
            Logger.Warning("DownloadImage was cancelled or timeout.\nMessage:" + error.Message);
            // The tile may have been destroyed during the await, and its nodes are left alone
            // then.
            if (!IsDestroyed)
                ShowNoPreview();
        }

        // Set after a failure too: it means that the attempt is over, not that there is a picture.
        IsDownloadingCompleted = true;
    }

    public void Reset()
    {
        ReleasePreview();
        IsDownloadingStarted = IsDownloadingCompleted = false;
        loadingText.Text = LOADING_TEXT;
        loadingOverlay.SetActive(true);
        noPreview.SetActive(false);
    }

    public void ShowNoPreview()
    {
        loadingOverlay.SetActive(false);
        noPreview.SetActive(true);
    }

    public void Click()
    {
        if (!loadingOverlay.ActiveSelf)
            Clicked?.Invoke(this);
    }

    public void Select() => Click();

    protected override void OnDestroy() => ReleasePreview();

    private void ShowPreview(Texture? texture)
    {
        // Tested before IsDestroyed, so the image of the shared Texture.White isn't cleared by the
        // branch below, or later by ReleasePreview. The overlay stays up to carry the new text.
        if (texture is null || texture == Texture.White)
        {
            loadingText.Text = CANT_LOAD_TEXT;
        }
        else if (IsDestroyed)
        {
            // No tile is left to show the late texture, so its image is dropped here.
            texture.SetImage(null);
        }
        else
        {
            previewImage.Sprite = new(texture);
            loadingOverlay.SetActive(false);
        }
    }

    private void ReleasePreview()
    {
        Sprite?.Texture?.SetImage(null);
        previewImage.Sprite = null;
    }
}
