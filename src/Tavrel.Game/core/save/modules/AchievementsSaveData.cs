/*
 * Save turns each achievement into a memento for the record, and Load hands the recorded mementos
 * back to the manager with the same list, which is fetched once at construction.
 */
using Quillbrook.Achievements;

namespace Tavrel.SaveSystem;

/// <summary>The player's achievements, with their progress.</summary>
public sealed class AchievementsSaveData(AchievementsManager manager) : SaveModule
{
    public List<Achievement> Achievements { get; } = manager.GetAchievementsList();

    public override void Save(SaveData saveData) =>
        saveData.achievementMementos = Achievements.ConvertAll(achievement => achievement.GetAchievementMemento());

    public override void Load(SaveData saveData) => manager.UpdateAchievements(Achievements, saveData.achievementMementos);
}
