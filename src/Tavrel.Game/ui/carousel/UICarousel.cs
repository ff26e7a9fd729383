/*
 * Looks up a carousel list by id through CarouselUtility and hands it to the list adapter.
 * InitializeAsync and ResetItemsAsync both go through DownloadCarouselItems, which hides the node
 * when the list is missing, inactive or empty; a blank id hides it only in InitializeAsync.
 */
using Tavrel.Models;
using Tavrel.UI;
using Tavrel.Utility;

namespace Tavrel.Bindings;

/// <summary>Fills a carousel from the carousel list with some id, and hides it when there is nothing to show.</summary>
public sealed class UICarousel(CarouselListAdapter carousel) : UIContent(carousel.Node)
{
    public bool IsInitialized => carousel.IsInitialized;
    public int ItemsCount => carousel.ItemCount;
    /// <summary>
    /// The index is clamped into the data: with three items, -1 gives the first and 5 the last.
    /// </summary>
    public CarouselItem? SelectedItem => ItemsCount > 0 ? carousel.Data[Math.Clamp(carousel.SelectedIndex, 0, ItemsCount - 1)] : null;

    public async Task InitializeAsync(string? id)
    {
        if (string.IsNullOrWhiteSpace(id))
            SetActive(false);
        await ResetItemsAsync(id);
    }

    /// <summary>A blank id changes nothing.</summary>
    public async Task ResetItemsAsync(string? id)
    {
        // The carousel may be destroyed during the download, so it is checked afterwards.
        if (!string.IsNullOrWhiteSpace(id) && await DownloadCarouselItems(id) is { } list && carousel.IsAlive())
            carousel.Initialize(list);
    }

    public async Task<CarouselList?> DownloadCarouselItems(string id)
    {
        if (await CarouselUtility.Get(id) is { IsActive: true, Items.Count: > 0 } list)
            return list;
        SetActive(false);
        return null;
    }

    public void ScrollToPage(int index) => carousel.ScrollToPage(index);

    public void SetOnClicked(Action<object?>? onClicked)
    {
        carousel.ContextClicked = onClicked;
        carousel.Refresh();
    }
}
