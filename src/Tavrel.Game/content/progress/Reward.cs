/*
 * Bundles lockable content with alternative sets of criteria. CheckCriteria measures progress and
 * stores it, while UnlockRewards opens the content; neither calls the other, so the caller decides
 * when a completed reward is unlocked.
 */
namespace Tavrel.Models;

/// <summary>Locked content that opens once one of its sets of criteria is met.</summary>
public sealed class Reward : TitleDescriptionStandard, IBackgroundData, ICoreTasks, IForgeloomTasks, IWeapons, IElementLists
{
    public ImageData Background { get; set; } = new();
    public bool CheckAtStartUp { get; set; } = true;
    public List<Banner> Banners { get; set; } = [];
    public List<TavrelWeapon> Weapons { get; set; } = [];
    public List<Event> Events { get; set; } = [];
    public List<CoreTask> CoreTasks { get; set; } = [];
    public List<ForgeloomTask> ForgeloomTasks { get; set; } = [];
    public List<Video> Videos { get; set; } = [];
    public List<ElementList> ElementLists { get; set; } = [];
    public List<PlayerTitle> PlayerTitles { get; set; } = [];
    public int ValorantPoints { get; set; }
    public List<RewardCriteria> Criteria { get; set; } = [];

    /// <summary>From 0 to 1, as the last <see cref="CheckCriteria"/> found it.</summary>
    public float PercentageCompleted { get; set; }

    /// <summary>
    /// Builds a new list on each call, but the items are shared, so unlocking them through it
    /// changes the content itself.
    /// </summary>
    public List<IIsLocked> All() =>
        [.. CoreTasks, .. ForgeloomTasks, .. Videos, .. Events, .. Weapons, .. Banners, .. ElementLists, .. PlayerTitles];

    /// <summary>
    /// Covers the same eight lists as All, so a new kind of content has to be added to both.
    /// Content is matched through Equals, which for models with an id means an equal id.
    /// </summary>
    public bool Contains(IIsLocked? item) => item switch
    {
        CoreTask task => CoreTasks.Contains(task),
        ForgeloomTask task => ForgeloomTasks.Contains(task),
        Video video => Videos.Contains(video),
        Event timedEvent => Events.Contains(timedEvent),
        TavrelWeapon weapon => Weapons.Contains(weapon),
        Banner banner => Banners.Contains(banner),
        ElementList list => ElementLists.Contains(list),
        PlayerTitle title => PlayerTitles.Contains(title),
        _ => false,
    };

    public bool ContainsRewardSubset<T>() => All().OfType<T>().Any();

    public void UnlockRewards()
    {
        // OfType also drops null entries.
        foreach (var item in All().OfType<IIsLocked>())
            item.IsLocked = false;
    }

    /// <summary>The completion of the best set. Fails when there is no set, or on reaching an empty one.</summary>
    public async Task<float> CheckCriteria()
    {
        var averages = new List<float>();
        foreach (var set in Criteria.OfType<RewardCriteria>())
        {
            var values = new List<float>();
            foreach (var criterion in set.Criteria)
                values.Add(await criterion.CheckCompletion());

            // Criteria at 1 and 0.5 give their set 0.75; a second set at 0.25 would leave the
            // reward at 0.75, not at the mean.
            averages.Add(values.Average());
            // A full set can't be beaten, so the criteria of later sets are not awaited.
            if (averages[^1] == 1)
                break;
        }

        return PercentageCompleted = averages.Max();
    }
}
