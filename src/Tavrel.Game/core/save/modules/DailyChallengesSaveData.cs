using Tavrel.DailyChallenges;

namespace Tavrel.SaveSystem;

/// <summary>Brings the counts of the day's challenges into the record whenever the record is written.</summary>
public sealed class DailyChallengesSaveData(DailyChallengesManager manager) : SaveModule
{
    public override void Save(SaveData saveData) => manager.WriteCounts();

    // A record that replaces this one has its own counts.
    public override void Load(SaveData saveData) => manager.ForgetUnwrittenCounts();
}
