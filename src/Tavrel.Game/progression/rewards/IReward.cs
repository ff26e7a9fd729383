namespace Tavrel.Rewarding;

/// <summary>Something the player can earn.</summary>
public interface IReward
{
    /// <summary>False when giving changed nothing. What is given silently counts as already seen.</summary>
    bool Give(bool isSilent);

    /// <summary>What its card shows.</summary>
    string GetRewardValue();

    /// <summary>The key under which the reward screen finds its card's look.</summary>
    string GetRewardId();
}

/// <summary>A reward that may be reason enough to open the reward screen.</summary>
public interface IShowable
{
    bool IsShowing { get; }
}

/// <summary>Why rewards are given.</summary>
public enum RewardContext { Task, Level, Daily, Rank, Achievement, Event }
