namespace Quillbrook.Achievements;

/// <summary>The saved progress of one achievement.</summary>
public sealed class AchievementMemento
{
    public string id = "";
    public int currentScore;
    public bool rewardClaimed;
}
