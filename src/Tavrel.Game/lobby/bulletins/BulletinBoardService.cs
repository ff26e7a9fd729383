/*
 * Turns downloaded bulletins into the queue that the board shows. GetBulletinItemsAsync replaces
 * allItems with the current entries that TryComplete could give words and a picture. Open then
 * filters that list by IsDue and hands the result to the view. Seen feeds back into that decision
 * by updating the per-device history that IsDue reads, so it has to be called for a bulletin's
 * interval and view limit to take effect. Until a fetch has finished, allItems is empty and Open
 * has nothing to show.
 */
using Quillbrook.UI;
using Tavrel.Data;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Models.Bulletin;
using Tavrel.Models.Economy;
using Tavrel.Properties;
using Tavrel.RemoteSettings;
using Tavrel.UI.BulletinBoard;

namespace Tavrel.Content.BulletinBoard;

/// <summary>Fetches the bulletins, and decides from this device's history which of them the board shows.</summary>
public sealed class BulletinBoardService
{
    public const string BULLETIN_HISTORY_KEY = "BULLETIN_BOARD_VIEW_HISTORY";
    public const string DISPLAY_BULLETIN_SAVE_DATA_KEY = "DISPLAY_BULLETIN";

    private const string Tag = "BulletinBoard";

    private readonly BulletinBoardConfig bulletinBoardConfig = DependencyManager.Get<BulletinBoardConfig>();
    private readonly IRemoteSettingsService remoteSettingsService = DependencyManager.Get<IRemoteSettingsService>();
    private readonly LocalStoredProperty<Dictionary<string, BulletinHistory>> viewHistory = new(BULLETIN_HISTORY_KEY, []);
    private readonly LocalStoredProperty<bool> hasSkippedFirstTimeDisplayingBulletin = new(DISPLAY_BULLETIN_SAVE_DATA_KEY, false);
    private readonly ConfigIDProperty<BulletinData> bulletinAssets = new();
    private readonly ConfigIDProperty<EconomyItem> economyItems = new();

    private List<Bulletin> allItems = [];

    public string PLAYFAB_BULLETIN_KEY => bulletinBoardConfig.PlayFabBulletinKeyProduction;

    /// <summary>A failure is logged, and leaves no bulletins.</summary>
    public async Task GetBulletinItemsAsync()
    {
        // Starts out empty so that a failed download still reaches the assignment below and clears
        // the bulletins of an earlier fetch.
        Bulletin?[] published = [];
        try
        {
            published = await remoteSettingsService.DownloadSetting<Bulletin?[]>(PLAYFAB_BULLETIN_KEY) ?? [];
        }
        catch (Exception error)
        {
            Logger.Exception(error);
        }

        // OfType drops null entries before their members are read. The dates are checked before
        // TryComplete, so an expired bulletin without data logs no errors.
        allItems = [.. published.OfType<Bulletin>().Where(IsCurrent).Where(TryComplete)];
    }

    /// <summary>Shows the bulletins that are due, except the very first time on a device.</summary>
    public void Open()
    {
        // The first call only sets and saves the flag, even if no bulletin has been loaded by
        // then.
        if (!hasSkippedFirstTimeDisplayingBulletin.value)
        {
            hasSkippedFirstTimeDisplayingBulletin.value = true;
            hasSkippedFirstTimeDisplayingBulletin.Save();
        }
        else if (allItems.FindAll(IsDue) is { Count: > 0 } bulletinQueue)
        {
            var board = DependencyManager.Get<ViewManager>().Show(DependencyManager.Get<ViewCollection>().BulletinBoardView);
            ((BulletinBoardView)board).Initialize(bulletinQueue);
        }
    }

    /// <summary>
    /// HistoryOf returns the very object held in the stored dictionary, so changing it here and
    /// saving viewHistory is enough.
    /// </summary>
    public void Seen(Bulletin bulletin)
    {
        var history = HistoryOf(bulletin);
        history.LastSeen = Time.UtcNow;
        history.ViewCount++;
        viewHistory.Save();
    }

    /// <summary>
    /// Resetting the flag as well means that the next Open again shows nothing. The fetch is not
    /// awaited, so the old allItems stay in use until it ends.
    /// </summary>
    public void ClearBulletinHistory()
    {
        viewHistory.value.Clear();
        viewHistory.Save();
        hasSkippedFirstTimeDisplayingBulletin.value = false;
        hasSkippedFirstTimeDisplayingBulletin.Save();
        GetBulletinItemsAsync().Forget();
    }

    /// <summary>
    /// The start is inclusive and the end exclusive: a bulletin that ends at 12:00 is no longer
    /// current at 12:00 sharp.
    /// </summary>
    private static bool IsCurrent(Bulletin bulletin) =>
        bulletin.startDate.ToUniversalTime() <= Time.UtcNow && Time.UtcNow < bulletin.endDate.ToUniversalTime();

    /// <summary>
    /// Gives null for a missing item and for one that has no picture. Description and Video are
    /// switched off on the objects that BulletinData creates for itself, not replaced.
    /// </summary>
    private static BulletinData? CreateBulletinDataFromEconomyItem(EconomyItem? item) => item is IImageData pictured
        ? new()
        {
            Title = item.Title,
            Image = pictured.Image,
            CTA = new("Utilities", "LOC_UTILITY_GO"),
            Description = { IsActive = false },
            Video = { IsActive = false },
        }
        : null;

    /// <summary>
    /// Checks the members that later steps read without a null test: the ID for lookups and
    /// history, the cta in CreateData, the displayCondition in IsDue. A false result removes the
    /// bulletin from the queue.
    /// </summary>
    private bool TryComplete(Bulletin bulletin)
    {
        if (bulletin is not { ID: not null, cta: not null, displayCondition: not null })
        {
            Logger.Error(Tag, $"Bulletin {bulletin.ID} needs a bulletin_id, a cta and a display_condition. Removing from queue.");
            return false;
        }

        // Configured data with the same ID wins; only without it is data made from the economy
        // item that the button links to.
        if ((bulletinAssets.value.Find(asset => asset.ID == bulletin.ID) ?? CreateData(bulletin)) is not { } data)
        {
            Logger.Error(Tag, $"Bulletin data for {bulletin.ID} does not exist. Removing from queue.");
            return false;
        }

        bulletin.data = data;
        return true;
    }

    private BulletinData? CreateData(Bulletin bulletin)
    {
        Logger.Warning(Tag, $"Bulletin data for {bulletin.ID} could not be found.");
        Logger.Info(Tag, $"Creating bulletindata for {bulletin.ID}.");
        var data = CreateBulletinDataFromEconomyItem(economyItems.value.Find(item => item.ID == bulletin.cta.deeplinkID));
        if (data is null)
            Logger.Warning(Tag, $"Bulletin data for {bulletin.ID} could not be created.");
        else
            Logger.Info(Tag, $"Successfully created bulletin data for {bulletin.ID}.");
        return data;
    }

    /// <summary>
    /// Both the interval and the strategy must agree. With an interval of 3600, a bulletin seen
    /// exactly 3600 seconds ago is not yet due. With a maxViewCount of 3 it is due after two views
    /// but not after three. An unlisted strategy is never due.
    /// </summary>
    private bool IsDue(Bulletin bulletin)
    {
        var (condition, history) = (bulletin.displayCondition, HistoryOf(bulletin));
        return (Time.UtcNow - history.LastSeen).TotalSeconds > condition.minimumDisplayIntervalInSeconds
            && condition.displayStrategy switch
            {
                BulletinDisplayStrategy.MaxViewCount => history.ViewCount < condition.maxViewCount,
                BulletinDisplayStrategy.Always => true,
                _ => false,
            };
    }

    /// <summary>
    /// Stores a new history on the first request, so that later calls share one object. The entry
    /// reaches the disk only with the next save of viewHistory.
    /// </summary>
    private BulletinHistory HistoryOf(Bulletin bulletin) =>
        viewHistory.value.GetValueOrDefault(bulletin.ID) ?? (viewHistory.value[bulletin.ID] = new());
}
