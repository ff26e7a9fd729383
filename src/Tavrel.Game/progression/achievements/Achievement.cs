/*
 * Holds the count and the claimed flag of one goal, and derives its state and place in lists from
 * them. Subclasses listen to the game between Subscribe and Unsubscribe and report through
 * IncrementCount, which announces the change and then asks for a save. ProgressChanged comes
 * before StateChanged and before that request, so that AchievementsManager has already marked its
 * data. Progress travels in an AchievementMemento, and restoring or resetting it raises no events.
 */
using Content.Localization.Runtime;
using Newtonsoft.Json;
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Managers;
using Tavrel.Rewarding;
using Tavrel.SaveSystem;

namespace Quillbrook.Achievements;

/// <summary>Where an achievement stands.</summary>
public enum AchievementState { ClaimReward, InProgress, Done }

/// <summary>A goal across drills and sessions, whose rewards the player claims by hand.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class Achievement : ISettings
{
    private const string Table = "Profile";

    /// <summary>It has been completed or claimed.</summary>
    public event Action? StateChanged;

    /// <summary>Play has changed something that is saved. Loading does not raise it.</summary>
    public event Action? ProgressChanged;

    [JsonProperty] public string Id { get; set; } = "";
    [JsonProperty] public int RequiredCount { get; set; }
    [JsonProperty] public string Title { get; set; } = "";
    [JsonProperty] public string Description { get; set; } = "";
    [JsonProperty] public string Icon { get; set; } = "";
    [JsonProperty] public RewardCollection RewardCollection { get; set; } = new();

    /// <summary>
    /// Neither this nor the claimed flag has JsonProperty, so opt-in serialisation writes the
    /// definition without the progress.
    /// </summary>
    public int CurrentCount { get; private set; }
    public bool IsRewardClaimed { get; private set; }

    public virtual string Name => Title;
    public LocalizeStringReference TitleLocalized => new(Table, Title);
    public LocalizeStringReference DescriptionLocalized => new(Table, Description);
    public bool Completed => CurrentCount >= RequiredCount;

    /// <summary>
    /// Completion is tested first, so a claimed flag on an unfinished goal still gives InProgress.
    /// In that state the count is below RequiredCount, and SortPriority gives a share such as 3 /
    /// 12 = 0.25, between Done at -1 and ClaimReward at 2.
    /// </summary>
    public AchievementState State =>
        !Completed ? AchievementState.InProgress : IsRewardClaimed ? AchievementState.Done : AchievementState.ClaimReward;

    /// <summary>Lists put the highest first.</summary>
    public float SortPriority => State switch
    {
        AchievementState.ClaimReward => 2,
        AchievementState.Done => -1,
        _ => (float)CurrentCount / RequiredCount,
    };

    protected static IEventAggregator Events => DependencyManager.Get<IEventAggregator>();

    public abstract void Subscribe();

    public abstract void Unsubscribe();

    public void IncrementCount(int count = 1)
    {
        // Keeps the count from 0 to RequiredCount: 8 of 10 plus 5 gives 10, and a negative step
        // stops at 0.
        CurrentCount = Math.Max(0, Math.Min(CurrentCount + count, RequiredCount));
        Announce();
        Events.Invoke(new ForceDataSaveEvent());
    }

    /// <summary>It does not check the state: offer it only in <see cref="AchievementState.ClaimReward"/>.</summary>
    public void ClaimReward()
    {
        RewardCollection.GiveRewards(RewardContext.Achievement);
        // Set before the events, so that handlers of StateChanged already read Done.
        IsRewardClaimed = true;
        ProgressChanged?.Invoke();
        StateChanged?.Invoke();
        Events.Invoke(new ForceDataSaveEvent());
    }

    public void Complete()
    {
        // Unlike IncrementCount, this does not ask for a save itself; it only announces.
        CurrentCount = RequiredCount;
        Announce();
    }

    public void ResetData() => (CurrentCount, IsRewardClaimed) = (0, false);

    /// <summary>
    /// Leaves the claimed flag alone, so a goal claimed before returns to Done, not ClaimReward,
    /// once its count is full again.
    /// </summary>
    public void ResetScore() => CurrentCount = 0;

    public AchievementMemento GetAchievementMemento() => new() { id = Id, currentScore = CurrentCount, rewardClaimed = IsRewardClaimed };

    public void SetAchievementMemento(AchievementMemento memento)
    {
        if (memento.id == Id)
            (CurrentCount, IsRewardClaimed) = (memento.currentScore, memento.rewardClaimed);
    }

    private void Announce()
    {
        ProgressChanged?.Invoke();
        // Tests the state, not the moment of crossing, so StateChanged is raised again if a full
        // goal is incremented once more.
        if (Completed)
            StateChanged?.Invoke();
    }
}
