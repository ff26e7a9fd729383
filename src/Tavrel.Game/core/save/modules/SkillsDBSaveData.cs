/*
 * Load swaps in the record's object, so a reference to skillsData taken earlier no longer leads to
 * the live data.
 */
using Tavrel.PerformanceTracking;

namespace Tavrel.SaveSystem;

/// <summary>The skill database, shared with the record.</summary>
public sealed class SkillsDBSaveData : SaveModule
{
    public SkillDataInfoDB skillsData = new();

    public override void Save(SaveData saveData) => saveData.skillsData = skillsData;

    public override void Load(SaveData saveData) => skillsData = saveData.skillsData;
}
