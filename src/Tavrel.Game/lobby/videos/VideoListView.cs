/*
 * Loads the videos, builds one tile for each and files the tile under its categories, so that
 * changing category only switches tiles on and off. OnWake creates a list per chip, OnEnable
 * starts Reload, and Reload clears the old tiles and runs Load, which fills the lists through
 * AddTile. OnUpdate works through the picture queue and reloads after a timeout; OnDisable cancels
 * the load.
 */
using Quillbrook.UI;
using Tavrel.Extensions;
using Tavrel.Managers;
using Tavrel.Utilities;

namespace Tavrel.UI;

/// <summary>The video library: a tile for each of the server's videos, shown one category at a time.</summary>
public sealed partial class VideoListView : View
{
    private const string ALL_CATEGORY = ContentfulUtility.CONTENTFUL_CATEGORY_ALL_KEY;

    /// <summary>
    /// Keys come only from the chips, in chip order, and outlive a reload, which empties just the
    /// lists. ShowCategory indexes the all key directly, so one chip must carry it.
    /// </summary>
    private readonly OrderedDictionary<string, List<VideoListElement>> videosByCategory = [];
    private readonly Queue<VideoListElement> downloadingQueue = [];

    private List<VideoCategoryToggle> categoryButtonList = [];
    private Node contentHolder = null!;
    private ListStates states = null!;
    private string currentCategory = "";
    private CancellationTokenSource? cancelationTokenSource;
    private bool timeoutExceptionHappend;

    protected override void OnWake()
    {
        base.OnWake();
        foreach (var toggle in categoryButtonList)
        {
            toggle.Clicked += ShowCategory;
            videosByCategory[toggle.Category] = [];
        }

        currentCategory = categoryButtonList[0].Category;
    }

    protected override void OnEnable() => Reload();

    protected override void OnUpdate()
    {
        // Pictures load one at a time: a tile stays at the head of the queue until it reports
        // completion, and only then does the next one get its turn.
        if (downloadingQueue.TryPeek(out var next))
        {
            if (!next.IsDownloadingStarted)
                next.DownloadImage().Forget();
            else if (next.IsDownloadingCompleted)
                downloadingQueue.Dequeue();
        }

        if (timeoutExceptionHappend)
            Reload();
    }

    protected override void OnDisable() => cancelationTokenSource?.Cancel();

    private void Reload()
    {
        timeoutExceptionHappend = false;
        downloadingQueue.Clear();
        contentHolder.DestroyChildren();
        foreach (var tiles in videosByCategory.Values)
            tiles.Clear();

        states.Show(ListState.Loading);
        Load((cancelationTokenSource = new()).Token).Forget();
    }

    private async Task Load(CancellationToken cancellation)
    {
        try
        {
            var videos = await ContentfulUtility.LoadVideos(cancellation);

            // The answer may have come in the very frame in which the view was closed.
            cancellation.ThrowIfCancellationRequested();
            foreach (var video in videos)
                AddTile(video);
            states.Show(ListState.Content);
            ShowCategory(currentCategory);
        }
        catch (OperationCanceledException error) when (cancellation.IsCancellationRequested)
        {
            Logger.Info("TaskCanceled Message:" + error.Message);
        }
        catch (HttpRequestException error) when (error.InnerException is TimeoutException)
        {
            // OnUpdate sees this flag and reloads; Reload lowers it first, so one timeout leads to
            // one retry.
            timeoutExceptionHappend = true;
        }
        catch
        {
            states.Show(ListState.Failed);
            throw;
        }
    }

    private void AddTile(ContentfulVideo video)
    {
        var tile = VideoListElement.Template.Instantiate(contentHolder);
        tile.Setup(video);
        tile.Clicked += _ => ShowDetails(tile);
        downloadingQueue.Enqueue(tile);
        // A video without types goes under all and other. Null entries are dropped, and a type
        // without a chip is skipped, so such a video is still found under all.
        foreach (var category in (video.Type ?? [ContentfulUtility.CONTENTFUL_CATEGORY_OTHER_KEY]).Prepend(ALL_CATEGORY).OfType<string>())
            videosByCategory.GetValueOrDefault(category)?.Add(tile);
    }

    private void ShowCategory(string category)
    {
        if (!videosByCategory.TryGetValue(category, out var shown))
            return;

        currentCategory = category;
        foreach (var tile in videosByCategory[ALL_CATEGORY])
            tile.Node.SetActive(shown.Contains(tile));
        // While loading or after a failure the count is withheld, so a click on a chip does not
        // replace that state. This is why Load shows Content before it calls ShowCategory.
        if (states.State is ListState.Content or ListState.Empty)
            states.ShowCount(shown.Count);
    }

    private void ShowDetails(VideoListElement tile)
    {
        // The first match in chip order wins; without one the default pair has a null key and the
        // popup gets no category name.
        var category = videosByCategory.FirstOrDefault(list => list.Key != ALL_CATEGORY && list.Value.Contains(tile)).Key;
        var popup = (VideoDetailedPopup)viewManager.Value.Show(DependencyManager.Get<ViewCollection>().videoPanelView);
        popup.Setup(tile.Video, tile.Sprite, category is null ? null : VideoCategoryToggle.NameOf(category));
    }
}
