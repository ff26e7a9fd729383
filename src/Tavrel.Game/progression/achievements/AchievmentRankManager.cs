/*
 * Turns achievement points into a rank by the configured thresholds and records reward claims. A
 * change of points goes through the CurrentAP setter, which marks the save data, recalculates the
 * rank and then announces the new points. UpdateData restores saved values and goes round that
 * setter, so loading does not count as a change. OnWake must run before points are given or
 * rewards claimed, because it creates the save module and numbers the ranks.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ConfigUtils;
using Tavrel.Leveling;
using Tavrel.Managers;
using Tavrel.SaveSystem;

namespace Quillbrook.Achievements;

/// <summary>Keeps the player's achievement points, the rank they reach, and how far the ranks' rewards have been claimed.</summary>
public sealed class AchievmentRankManager : Component
{
    private readonly IEventAggregator events = DependencyManager.Get<IEventAggregator>();
    private PlayerRanksSaveData saveData = null!;
    private int currentAP;

    public List<Rank> Ranks { get; } = DependencyManager.Get<CachedNamedConfigManager>().GetConfig<RanksConfig>().ranks;
    public Rank lastRank => Ranks[^1];
    public int LastClaimedRewardRank { get; private set; }

    public int CurrentAP
    {
        get => currentAP;
        set
        {
            // An unchanged value, as from GiveAP(0), causes neither a save nor an event.
            if (value == currentAP)
                return;

            currentAP = value;
            // Marked before the rank is set, as a new rank asks for a save straight away.
            saveData.MarkedForSave = true;
            // CalculateRank reads the field assigned above and counts ranks from the start until
            // one is out of reach, so the list must ascend by requiredAP. With thresholds of 10,
            // 30 and 60, 35 points pass two ranks and give index 1.
            CurrentRankId = CalculateRank();
            events.Invoke(new AchievementPointsChangedEvent());
        }
    }

    public int CurrentRankId
    {
        get;
        set
        {
            if (value != field)
                events.Invoke(new ForceDataSaveEvent());
            field = value;
        }
    }

    /// <summary>
    /// The index is capped at the top only, so it must not be negative; -1 from CalculateRank does
    /// not fit here.
    /// </summary>
    public Rank this[int index] => GetRank(index);

    /// <summary>The last rank for an index beyond it.</summary>
    public Rank GetRank(int index) => Ranks[Math.Min(index, Ranks.Count - 1)];

    public void GiveAP(int ap) => CurrentAP += ap;

    /// <summary>-1 below the first rank.</summary>
    public int CalculateRank() => Ranks.TakeWhile(rank => rank.requiredAP <= currentAP).Count() - 1;

    /// <summary>
    /// Falls back to the first rank when the points reach none, where CalculateRank gives -1.
    /// </summary>
    public Rank GetRankByAP(int ap) => Ranks.FindLast(rank => rank.requiredAP <= ap) ?? Ranks[0];

    /// <summary>The rank whose reward was claimed last.</summary>
    public Rank GetLowestRankWithNoRewardClaimed() => GetRank(LastClaimedRewardRank);

    /// <summary>
    /// The caller chooses the rank; it is not compared with the points or the last claim here.
    /// </summary>
    public void ClaimReward(Rank rank)
    {
        LastClaimedRewardRank = rank.index;
        rank.ClaimReward();
        saveData.MarkedForSave = true;
        events.Invoke(new ForceDataSaveEvent());
    }

    public void UpdateData(PlayerRankInfo saved)
    {
        // Writes the field, not the property, so no points event is raised. The rank is taken as
        // saved, not recalculated.
        currentAP = saved.achievementPoints;
        CurrentRankId = saved.rank;
        LastClaimedRewardRank = saved.lastClaimerRewardRank;
    }

    protected override void OnWake()
    {
        saveData = new PlayerRanksSaveData(this);
        DependencyManager.Get<SaveDataService>().AddSaveModule(saveData);
        // A rank's id is its position in the configured list.
        foreach (var (index, rank) in Ranks.Index())
            rank.SetupId(index);
    }
}
