using Tavrel.Leveling;

namespace Tavrel.SaveSystem;

/// <summary>The level manager's experience and level.</summary>
public sealed class PlayerProgressionSaveData(LevelManager levelManager) : SaveModule
{
    public override void Save(SaveData saveData) => saveData.playerProgression = new PlayerProgressionInfo
    {
        xp = levelManager.currentXp,
        level = levelManager.currentLevel,
        lastNotifiedLevelId = levelManager.lastNotifiedLevel,
    };

    public override void Load(SaveData saveData) => levelManager.UpdateData(saveData.playerProgression);
}
