/*
 * Runs a queue of bulletins through one card that is refilled for each. Initialize attaches the
 * listeners, fades in the background and starts the first card; each dismissal advances
 * currentQueueIndex and calls DisplayCard again, which closes the view once the queue is used up.
 * Callers don't wait for the loading, so code after an await checks that the view is still alive.
 * RemoveListeners detaches what Initialize attached to the close button and the background.
 */
using Quillbrook.UI;
using Tavrel.Analytics;
using Tavrel.Bindings;
using Tavrel.Common;
using Tavrel.Content.BulletinBoard;
using Tavrel.Data;
using Tavrel.Economy;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Models.Bulletin;

namespace Tavrel.UI.BulletinBoard;

/// <summary>Fills the board's card with each bulletin in turn, and carries out its call to action.</summary>
public sealed class BulletinBoardBinding(Node root) : UIContent(root)
{
    private const float BackgroundAlpha = 0.68f;
    private const float EntranceSeconds = 0.33f;

    private static readonly AnalyticsPage Page = new("bulletin_board", "modal", "bulletin_board") { ButtonType = "selection" };

    public required Button screenBackground;
    public required RectNode bulletinContainer;
    public required UIText titleText;
    public required Button closeButton;
    public required UIImage bulletinImage;
    public required AspectFitter itemImageAspectRatioFitter;
    public required UIVideoPlayer bulletinVideo;
    public required UIButton ctaButton;
    public required UIText infoText;

    private IReadOnlyList<Bulletin> bulletinQueue = [];
    /// <summary>
    /// Also tells a DisplayCard that is still loading whether its card is wanted.
    /// </summary>
    private int currentQueueIndex;
    private View view = null!;

    public void Initialize(IReadOnlyList<Bulletin> queue, View owner)
    {
        (bulletinQueue, view, currentQueueIndex) = (queue, owner, 0);
        closeButton.Clicked.AddListener(Dismiss);
        screenBackground.Clicked.AddListener(Dismiss);

        var shade = screenBackground.Node.Require<Image>();
        Tweens.Float(shade.Node, 0, BackgroundAlpha, EntranceSeconds, alpha => shade.Color = shade.Color.WithAlpha(alpha))
            .Eased(Ease.InCubic);
        DisplayCard().Forget();
    }

    public void RemoveListeners()
    {
        closeButton.Clicked.RemoveListener(Dismiss);
        screenBackground.Clicked.RemoveListener(Dismiss);
    }

    private void Dismiss()
    {
        currentQueueIndex++;
        DisplayCard().Forget();
    }

    private async Task DisplayCard()
    {
        // Kept for the comparison after the await. If card 0 is dismissed while loading, the field
        // has become 1, so this run ends without showing card 0 or counting it as seen.
        var index = currentQueueIndex;
        // Hidden until the body has loaded, so the player doesn't see new texts above the old
        // picture.
        bulletinContainer.SetActive(false);
        if (index >= bulletinQueue.Count)
        {
            view.Close();
            return;
        }

        var bulletin = bulletinQueue[index];
        var data = bulletin.data;
        Show(titleText, data.Title);
        Show(infoText, data.Description);
        ctaButton.UpdateText(data.CTA);
        ctaButton.SetOnClickListener(() => FollowCallToAction(bulletin));
        await LoadBody(data);

        // A card can be dismissed while its picture is still on the way.
        if (!view.IsAlive() || index != currentQueueIndex)
            return;

        DependencyManager.Get<BulletinBoardService>().Seen(bulletin);
        bulletinContainer.SetActive(true);
        Tweens.Float(bulletinContainer, -Space.Margin, 0, Motion.Calm, y => bulletinContainer.AnchoredPosition = new Vector2(0, y))
            .Eased(Ease.OutCubic);
    }

    /// <summary>
    /// The offer is looked up in the callback, after scrolling. The inspector opens only if the
    /// shop holds an item with this id; otherwise the player is simply left in the shop.
    /// </summary>
    private static void ShowInShop(string? itemId)
    {
        var (shop, model) = (DependencyManager.Get<ShopService>(), DependencyManager.Get<IShopModel>());
        shop.Open();
        DependencyManager.Get<ViewManager>().HideView(0);
        shop.ScrollToItem(itemId, () =>
        {
            if (model.ShopItems.Find(item => item.ID == itemId) is { } offer)
                DependencyManager.Get<ItemInspectorService>().Open(offer, model.ShopID);
        });
    }

    /// <summary>
    /// The card is reused, so a text that is inactive or invalid hides its label rather than
    /// leaving the previous bulletin's words in view.
    /// </summary>
    private static void Show(UIText label, TextData text)
    {
        label.Initialize(text);
        label.SetActive(text.IsActive && text.IsValid());
    }

    private async Task LoadBody(BulletinData data)
    {
        // The same two nodes served the previous bulletin, so both are cleared before the wait.
        bulletinImage.SetActive(false);
        bulletinVideo.SetActive(false);
        var picture = await data.Image.LoadSpriteAsync();
        if (!view.IsAlive())
            return;

        // Without a picture the image area is hidden and the video is skipped too, even a valid
        // one.
        itemImageAspectRatioFitter.Node.SetActive(picture is not null);
        if (picture is null)
            return;

        // Width over height: a picture of 1600 by 900 gives about 1.78.
        itemImageAspectRatioFitter.AspectRatio = picture.Size.X / picture.Size.Y;
        bulletinImage.Initialize(picture);
        if (data.Video.IsActive && data.Video.IsValid())
            await bulletinVideo.InitializeAsync(data.Video, data.Image);
    }

    /// <summary>
    /// Ends the whole board, whatever is left in the queue. A deeplink that neither branch handles
    /// still closes the view and is reported.
    /// </summary>
    private void FollowCallToAction(Bulletin bulletin)
    {
        if (bulletin.cta.deeplink == BulletinDeeplinkOption.URL)
            Platform.OpenUrl(bulletin.cta.deeplinkID);
        else if (bulletin.cta.deeplink == BulletinDeeplinkOption.Shop)
            ShowInShop(bulletin.cta.deeplinkID);

        view.Close();
        Page.SendClick(
            DependencyManager.Get<BulletinBoardConfig>().BulletinCTAAnalytics,
            bulletin.data.CTA.GetEnglishString(),
            MobileAnalyticsUtility.GenerateBulletinData(bulletin));
    }
}
