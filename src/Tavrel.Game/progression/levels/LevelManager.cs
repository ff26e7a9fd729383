using System.Globalization;
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ConfigUtils;
using Tavrel.Managers;
using Tavrel.Rewarding;
using Tavrel.SaveSystem;
using Tavrel.Tasks;

namespace Tavrel.Leveling;

/// <summary>Keeps the player's experience and level, and gives each level's rewards.</summary>
public sealed class LevelManager : IEventListener
{
    /// <summary>Levels are indexed from 0 and shown from 1.</summary>
    public const int LEVEL_OFFSET = 1;

    private readonly IEventAggregator events = DependencyManager.Get<IEventAggregator>();
    private readonly JsonLevelingDB levels = DependencyManager.Get<CachedNamedConfigManager>().GetConfig<JsonLevelingDB>() ?? new();
    private readonly PlayerProgressionSaveData saveData;
    private bool isAnnouncingLevels;

    public LevelManager()
    {
        saveData = new(this);
        DependencyManager.Get<SaveDataService>().AddSaveModule(saveData);
        Subscribe();
    }

    public int currentLevel { get; private set; }

    /// <summary>All the experience ever gained, not only that of this level.</summary>
    public int currentXP { get; private set; }

    public int LastGivenXp { get; private set; }

    /// <summary>The highest level whose popup has been queued.</summary>
    public int LastNotifiedLevelId { get; set; }

    public int this[int level] => TryGetXPRequirements(level);

    /// <summary>The total that reaches a level; unreachably high for a level that does not exist.</summary>
    public int TryGetXPRequirements(int level) =>
        level >= 0 && level < levels.LevelCount ? levels.GetLevelRequirements(level) : int.MaxValue;

    public void Subscribe() => events.Subscribe<TaskStateChangedEvent>(TaskStateChangedHandler);

    public void Unsubscribe() => events.Unsubscribe<TaskStateChangedEvent>(TaskStateChangedHandler);

    public void GiveExperience(int experience)
    {
        var oldLevel = currentLevel;
        currentXP += experience;
        while (currentLevel + 1 < levels.LevelCount && currentXP >= this[currentLevel + 1])
            currentLevel++;

        if (experience != 0)
        {
            events.Invoke(new XpChangedEvent(experience, currentXP));
            events.Invoke(new ForceDataSaveEvent());
        }

        if (!isAnnouncingLevels)
            AnnounceLevels(oldLevel);

        // Last, so that the results show the drill's experience and not a level's bonus.
        LastGivenXp = experience;
        Save();
    }

    public void UpdateData(PlayerProgressionInfo saved)
    {
        currentLevel = saved.level;
        currentXP = saved.xp;
        LastNotifiedLevelId = saved.lastNotifiedLevelId;
        events.Invoke(new XpChangedEvent(0, currentXP));
        events.Invoke(new LevelChangedEvent(0, currentLevel));
        CheckLevelRewards();
    }

    /// <summary>Silently gives what the reached levels unlock. Points are left out: they would be paid again.</summary>
    public void CheckLevelRewards()
    {
        var granted = false;
        foreach (var level in levels.levelsData.Take(currentLevel + 1))
        {
            foreach (var reward in level?.rewardCollection?.rewards ?? [])
                granted |= reward is BaseRewardItem or RewardTask or RewardPlaylist && reward.Give(isSilent: true);
        }

        if (!granted)
            return;

        events.Invoke(new ForceDataSaveEvent());
        Logger.Info("Ungranted rewards were found and granted");
    }

    public void Reset()
    {
        var lost = currentXP;
        currentLevel = currentXP = LastNotifiedLevelId = 0;
        Save();
        events.Invoke(new XpChangedEvent(-lost, 0));
        events.Invoke(new LevelChangedEvent(0, 0));
        events.Invoke(new ForceDataSaveEvent());
    }

    public void Save() => saveData.MarkedForSave = true;

    /// <summary>
    /// Announces each level and gives its rewards, in order. A level's rewards may hold experience that reaches further levels:
    /// this loop announces those too, after the ones before them.
    /// </summary>
    private void AnnounceLevels(int oldLevel)
    {
        isAnnouncingLevels = true;
        try
        {
            for (var level = oldLevel + 1; level <= currentLevel; level++)
            {
                events.Invoke(new LevelChangedEvent(level - 1, level));
                var shown = (level + LEVEL_OFFSET).ToString(CultureInfo.InvariantCulture);
                levels.GetRewardsForLevel(level)?.GiveRewards(RewardContext.Level, [shown]);
            }
        }
        finally
        {
            isAnnouncingLevels = false;
        }

        if (currentLevel != oldLevel)
            events.Invoke(new ForceDataSaveEvent());
    }

    private void TaskStateChangedHandler(TaskStateChangedEvent change)
    {
        if (change.state != TaskState.Completed)
            return;

        var score = DependencyManager.Get<ScoreManager>();
        GiveExperience((int)MathF.Round(change.task.ScoreXpMultiplier * score.ApplyAccuracy(score.currentScore)));
    }
}
