/*
 * Holds no state of its own: Save builds a fresh entry from the level manager's present values,
 * and Load passes the recorded entry to the manager's UpdateData.
 */
using Tavrel.Leveling;

namespace Tavrel.SaveSystem;

/// <summary>The level manager's experience and level.</summary>
public sealed class PlayerProgressionSaveData(LevelManager levelManager) : SaveModule
{
    public override void Save(SaveData saveData) => saveData.playerProgression = new PlayerProgressionInfo
    {
        xp = levelManager.currentXP,
        level = levelManager.currentLevel,
        lastNotifiedLevelId = levelManager.LastNotifiedLevelId,
    };

    public override void Load(SaveData saveData) => levelManager.UpdateData(saveData.playerProgression);
}
