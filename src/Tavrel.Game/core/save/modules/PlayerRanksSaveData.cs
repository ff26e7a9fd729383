/*
 * Reads the rank manager's present values into a new entry on each save and gives the recorded
 * entry back through UpdateData, keeping no copy between the two.
 */
using Quillbrook.Achievements;

namespace Tavrel.SaveSystem;

/// <summary>The rank manager's points and ranks.</summary>
public sealed class PlayerRanksSaveData(AchievmentRankManager rankManager) : SaveModule
{
    public override void Save(SaveData saveData) => saveData.playerRankInfo = new PlayerRankInfo
    {
        achievementPoints = rankManager.CurrentAP,
        rank = rankManager.CurrentRankId,
        lastClaimerRewardRank = rankManager.LastClaimedRewardRank,
    };

    public override void Load(SaveData saveData) => rankManager.UpdateData(saveData.playerRankInfo);
}
