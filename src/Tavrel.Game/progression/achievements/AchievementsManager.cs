/*
 * Connects the achievements in the save module with the game for as long as this component lives.
 * OnWake adds the module to the save service, then subscribes each achievement and listens to its
 * events; OnDestroy undoes this on the same list. Progress marks the module for saving, and a
 * change of state raises ContentUpdated, after which HasUnseenContent can give a new answer.
 * UpdateAchievements works on whatever list it is given, so another player's progress can be laid
 * over copies.
 */
using Tavrel.Common;
using Tavrel.Managers;
using Tavrel.Properties;
using Tavrel.SaveSystem;
using Tavrel.UI;

namespace Quillbrook.Achievements;

/// <summary>Holds the player's achievements, and keeps them counting and saved for the whole run.</summary>
public sealed class AchievementsManager : Component, IContentContainer
{
    /// <summary>What a new-content marker watches to show while an achievement can be claimed.</summary>
    public const string ContentPrefix = "Achievement";

    private readonly AchievementsConfigProperty config = new();
    /// <summary>
    /// Set in OnWake; until then Achievements cannot be read.
    /// </summary>
    private AchievementsSaveData saveData = null!;

    public event Action? ContentUpdated;

    public List<Achievement> Achievements => saveData.Achievements;

    /// <summary>Copies of the configured achievements, without progress.</summary>
    public List<Achievement> GetAchievementsList() => config.value.achievements.DeepClone();

    public void UpdateAchievements(IEnumerable<Achievement> achievements, IReadOnlyList<AchievementMemento>? mementos)
    {
        foreach (var achievement in achievements)
        {
            // The last memento wins if an id occurs twice. An achievement without one is reset, so
            // it keeps no earlier progress, and null mementos reset the whole list.
            if (mementos?.LastOrDefault(memento => memento.id == achievement.Id) is { } saved)
                achievement.SetAchievementMemento(saved);
            else
                achievement.ResetData();
        }
    }

    public void ResetAchievementsData() => Achievements.ForEach(achievement => achievement.ResetData());

    /// <summary>
    /// Answers to the exact prefix alone; other prefixes give false without a look at the
    /// achievements.
    /// </summary>
    public bool HasUnseenContent(string idPrefix) =>
        idPrefix == ContentPrefix && Achievements.Exists(achievement => achievement.State == AchievementState.ClaimReward);

    protected override void OnWake()
    {
        saveData = new AchievementsSaveData(this);
        DependencyManager.Get<SaveDataService>().AddSaveModule(saveData);
        foreach (var achievement in Achievements)
        {
            // Runs after saveData is set, since Achievements reads from it and MarkForSave writes
            // to it.
            achievement.Subscribe();
            achievement.StateChanged += OnStateChanged;
            achievement.ProgressChanged += MarkForSave;
        }
    }

    protected override void OnDestroy()
    {
        foreach (var achievement in Achievements)
        {
            achievement.Unsubscribe();
            achievement.StateChanged -= OnStateChanged;
            achievement.ProgressChanged -= MarkForSave;
        }
    }

    private void OnStateChanged() => ContentUpdated?.Invoke();

    private void MarkForSave() => saveData.MarkedForSave = true;
}
