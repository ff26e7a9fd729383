/*
 * Opens the inspector on an offer, shows its item by type and closes it again. Initialize stores
 * the offer, then runs Show, the button and label setup and the slide-in. Show sets the header and
 * display, and for a bundle ShowBundle fills a list whose cells call ShowCatalogItem, which comes
 * back to Show with the chosen entry. Closing goes through the view manager, and Release must
 * follow to undo the subscriptions made in Initialize.
 */
using System.Globalization;
using Quillbrook.UI;
using Tavrel.Bindings;
using Tavrel.Content.Inventory.Scripts;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Models.Economy;
using Tavrel.Properties;
using Tavrel.UI;

namespace Tavrel.Economy;

/// <summary>The inspector's window. This file opens and closes it and shows the item; its button has a file of its own.</summary>
public sealed partial class ItemInspectorBinding : Component
{
    private const float OpenSeconds = 0.33f;
    private const float BackgroundAlpha = 0.68f;

    /// <summary>
    /// These services are fetched as the component is constructed, so they must be registered
    /// before the template is built.
    /// </summary>
    private readonly CatalogConfig catalogConfig = DependencyManager.Get<CatalogConfig>();
    private readonly ShopConfig shopConfig = DependencyManager.Get<ShopConfig>();
    private readonly IUserInventoryModel userInventoryModel = DependencyManager.Get<IUserInventoryModel>();
    private readonly ViewManagerProperty viewManager = new();

    private UIButton screenBackground = null!, closeButton = null!;
    private RectNode inspectorContainer = null!, inspectorWindow = null!;
    private UIRarity header = null!;
    private UIImage itemImage = null!;
    private UIVideoPlayer itemVideo = null!;
    private ItemTurntable turntable = null!;
    private Node itemTitleGroup = null!, bundleWindow = null!;
    private UIText itemTitleText = null!, currencyPayoutText = null!, bundleTitle = null!, bundlePriceInfo = null!;
    private CatalogItemGridAdapter bundleItemsList = null!;

    private ItemInspectorData data = null!;
    /// <summary>
    /// Stays the offer as a whole while single entries of a bundle are shown, so ownership is
    /// checked against the bundle.
    /// </summary>
    private ShopItem? selectedShopItem;
    private string? storeId;
    private View? view;
    private View? popupView;

    public void Initialize(ItemInspectorData data, ShopItem shopItem, string? storeId, View view)
    {
        (this.data, selectedShopItem, this.storeId, this.view, isShowingTask) = (data, shopItem, storeId, view, false);
        // Subscribed before Show, because ShowBundle fills the list and presses its first cell,
        // which needs the listener that this handler gives it.
        bundleItemsList.OnElementUpdated += OnBundleCellBound;
        bundleWindow.SetActive(false);

        Show(shopItem.CatalogItem!);
        SetupInspectorCTA(shopItem);
        SetupInspectorLabel(shopItem);
        SlideIn();
        screenBackground.SetOnClickListener(CloseInspector);
        closeButton.SetOnClickListener(CloseInspector);
    }

    public void Release()
    {
        turntable.Clear();
        bundleItemsList.OnElementUpdated -= OnBundleCellBound;
        screenBackground.RemoveOnClickListener(CloseInspector);
        closeButton.RemoveOnClickListener(CloseInspector);
    }

    /// <summary>Shows an entry of the bundle. Once the bundle is owned, the button acts on that entry.</summary>
    public void ShowCatalogItem(CatalogItem item)
    {
        Show(item);
        foreach (var cell in bundleWindow.GetAllInChildren<BundleItemView>())
            cell.IsSelected = cell.Context == item;
        // Until the bundle is owned the button is left alone, so it goes on selling the whole
        // bundle whichever entry is shown.
        if (selectedShopItem is not null && userInventoryModel.IsItemOwned(selectedShopItem.ID))
            SetupOwned(item);
    }

    public void CloseInspector() => viewManager.Value.Close(view);

    public void ClosePopup() => viewManager.Value.Close(popupView);

    /// <summary>Leaves the player at the packs, which are the last things in the shop.</summary>
    public void CloseAll()
    {
        // The popup goes first, then the inspector, and last the shop is scrolled to its end,
        // where 1 is the full length.
        ClosePopup();
        CloseInspector();
        DependencyManager.Get<ShopService>().ScrollToNormalizedPosition(1);
    }

    private static T? Load<T>(CatalogItem item) where T : class => ContentDeliveryService.LoadAsset<T>(item.Item);

    private void SlideIn()
    {
        // The sizes read next are valid only after a layout pass, which a window that has just
        // opened may not have had.
        Layout.RebuildNow(inspectorContainer);
        // Half of both heights puts the centred window just under the container's lower edge. With
        // a window of 600 in a container of 1000 the offset is -800, so the window's top, 300
        // above its centre, lies at -500.
        var below = new Vector2(0, -(inspectorWindow.Size.Y + inspectorContainer.Size.Y) / 2);
        // Sets the starting state at once, so the window is not seen in its final place before the
        // tween's first step.
        Advance(0);
        Tweens.Float(Node, 0, 1, OpenSeconds, Advance).Eased(Ease.InCubic).Unscaled();

        // Halfway through the eased progress, at 0.5, the backdrop's alpha is 0.34 and the window
        // has half its offset left.
        void Advance(float progress)
        {
            screenBackground.Background.OverrideColor(Color.Black.WithAlpha(BackgroundAlpha * progress));
            inspectorContainer.AnchoredPosition = below * (1 - progress);
        }
    }

    private void Show(CatalogItem item)
    {
        SetupHeader(item);
        SetupDisplay(item);
    }

    private void SetupHeader(CatalogItem item)
    {
        if (catalogConfig.GetRarityConfig(item.Rarity()) is not { } rarity)
            return;

        // A currency shows just its title, without the names of rarity and type.
        if (item.Type() == CatalogItemType.Currency)
            header.Initialize(rarity, item.Title);
        else
            header.Initialize(rarity, item.Title, rarity.Title, catalogConfig.GetItemTypeConfig(item.Type())?.Title);
    }

    private void SetupDisplay(CatalogItem item)
    {
        // One window shows many entries in turn, so what the last one left is cleared before the
        // switch. An item that meets no case, such as a task whose asset does not load, leaves the
        // display empty.
        turntable.Clear();
        itemVideo.ReleaseIfLoaded();
        itemTitleGroup.SetActive(false);
        foreach (var part in (ReadOnlySpan<UIContent>)[itemImage, itemVideo, currencyPayoutText])
            part.SetActive(false);

        switch (item.Type())
        {
            case CatalogItemType.PlayerIcon or CatalogItemType.Banner or CatalogItemType.TargetStyle:
                ShowImage(item.Image);
                break;
            case CatalogItemType.Weapon or CatalogItemType.Character:
                turntable.Show(item);
                break;
            case CatalogItemType.Title when item.Title.IsValid():
                itemTitleGroup.SetActive(true);
                itemTitleText.Initialize(item.Title);
                itemTitleText.OverrideColor(item.Rarity().PrimaryRarityColor(catalogConfig.rarityConfigs));
                break;
            case CatalogItemType.MapTheme or CatalogItemType.Task when Load<EconomyItem>(item) is { } asset:
                ShowVideo(item, asset);
                break;
            case CatalogItemType.Bundle when item.Payout.Items.Count > 0:
                ShowBundle(item);
                break;
            case CatalogItemType.Currency:
                ShowImage(item.Image);
                currencyPayoutText.Initialize(item.CustomData);
                break;
        }
    }

    private void ShowImage(ImageData image)
    {
        if (image.IsValid())
            itemImage.Initialize(image);
    }

    private void ShowVideo(CatalogItem item, EconomyItem asset)
    {
        // A video needs a valid still as well. If either is missing or invalid, the item's own
        // image is shown.
        if (asset is IVideoData { VideoData: { } video } and IImageData { Image: { } still } && video.IsValid() && still.IsValid())
            itemVideo.Initialize(video, still);
        else
            ShowImage(item.Image);
    }

    private void ShowBundle(CatalogItem bundle)
    {
        // A copy, so that adding the currency entry does not change the bundle's payout.
        List<CatalogItem> entries = [.. bundle.Payout.Items];
        if (bundle.Payout.Currencies is [var credits, ..])
        {
            // The currency entry is one shared item from the config. Its CustomData is overwritten
            // with this bundle's amount, which SetupDisplay later shows as the payout text.
            shopConfig.DefaultCurrencyCatalogItem.CustomData = credits.Amount.ToString(CultureInfo.InvariantCulture);
            entries.Add(shopConfig.DefaultCurrencyCatalogItem);
        }

        bundleWindow.SetActive(true);
        bundleTitle.Initialize(bundle.Title);
        bundlePriceInfo.Initialize(data.BundlePricingInforText);
        bundleItemsList.Initialize(entries, data.BundleItemViewPrefab);
        // With no first cell, the header and the empty display of the bundle itself remain.
        if (bundleItemsList.GetHolder(0) is not { } first)
            return;

        // Acts as a press on the first entry, so ShowCatalogItem replaces the bundle's header and
        // display with that entry's and marks its cell.
        first.InvokeButton();
        first.ScreenUIElement.Button.Button?.Select();
    }

    private void OnBundleCellBound(UIScreenElementCellViewsHolder holder)
    {
        if (holder.ScreenUIElement is not BundleItemView { Context: CatalogItem item } cell)
            return;

        // Cells are recycled, so the listener is set and not added: a reused cell must open its
        // new item alone.
        cell.Button.SetOnClickListener(() => ShowCatalogItem(item));
        cell.RefreshRarity(catalogConfig);
        // Titles and currencies get a default picture from the shop config, whatever image the
        // item has.
        cell.SetImage(item.Type() switch
        {
            CatalogItemType.Title => shopConfig.DefaultTitleImage,
            CatalogItemType.Currency => shopConfig.DefaultCurrencyImage,
            _ => item.Image,
        });
    }
}
