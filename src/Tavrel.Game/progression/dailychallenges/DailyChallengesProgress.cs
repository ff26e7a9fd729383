/*
 * Holds one day's challenge states and their date, the two members that Json.NET saves here.
 * Starting, stopping and claiming are passed on to the states in the list. Progress goes either to
 * a given state or, through ChangeState, to the first one still open.
 */
using Newtonsoft.Json;
using Tavrel.Managers;

namespace Tavrel.DailyChallenges;

/// <summary>The challenges of one server day.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class DailyChallengesProgress
{
    [JsonProperty] public List<DailyChallengeState> challengeStates = [];
    [JsonProperty] public DateTime lastDate;

    public bool IsDailyChallengesCompleted => CheckState(state => state.IsCompleted);
    public bool HasReward => HasState(state => state.hasReward);

    public void TryStartStrategies(DailyChallengesManager manager, IEventAggregator events)
    {
        foreach (var state in challengeStates)
            state.TryStartStrategy(manager, events);
    }

    public void TryStopStrategies() => challengeStates.ForEach(state => state.TryStopStrategy());

    public void TryClaimRewards() => challengeStates.ForEach(state => state.ClaimReward());

    /// <summary>
    /// An index outside the list does nothing, because ElementAtOrDefault then yields null.
    /// </summary>
    public void ClaimReward(int index) => challengeStates.ElementAtOrDefault(index)?.ClaimReward();

    public void IncreaseDailyChallengeProgress(DailyChallengeState state)
    {
        if (challengeStates.Contains(state))
            state.IncreaseCount();
    }

    public void IncreaseAnyDailyChallengeProgress() => ChangeState(state => state.IncreaseCount());

    public void CompleteDailyChallenge() => ChangeState(state => state.Complete());

    public void SetNextDay() => lastDate = lastDate.AddDays(-1);

    /// <summary>
    /// The count is tested first because TrueForAll is true for an empty list, which would make a
    /// day without challenges count as completed.
    /// </summary>
    private bool CheckState(Predicate<DailyChallengeState> test) => challengeStates.Count > 0 && challengeStates.TrueForAll(test);

    private bool HasState(Predicate<DailyChallengeState> test) => challengeStates.Exists(test);

    /// <summary>
    /// Changes one state at most: if the first of three is completed, the second is changed; if all
    /// are, nothing happens.
    /// </summary>
    private void ChangeState(Action<DailyChallengeState> change)
    {
        if (challengeStates.Find(state => !state.IsCompleted) is { } open)
            change(open);
    }
}
