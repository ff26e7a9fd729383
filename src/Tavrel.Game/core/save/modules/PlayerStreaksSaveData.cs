namespace Tavrel.SaveSystem;

/// <summary>Whether the streaks screen has yet to explain itself.</summary>
public sealed class PlayerStreaksSaveData : SaveModule
{
    public bool IsFirstTimeInStreaks { get; set; }

    public override void Save(SaveData saveData) => saveData.isFirstTimeInStreaks = IsFirstTimeInStreaks;

    public override void Load(SaveData saveData) => IsFirstTimeInStreaks = saveData.isFirstTimeInStreaks ?? true;
}
