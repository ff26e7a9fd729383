/*
 * After a load or a save the list here is the record's own, so a pattern set through SavePattern
 * is in the record at once.
 */
using Tavrel.Weapons;

namespace Tavrel.SaveSystem;

/// <summary>The player's recoil patterns, shared with the record.</summary>
public sealed class CustomRecoilSettingsSaveData : SaveModule
{
    public List<CustomRecoilPattern> customRecoilPatterns = [];

    /// <summary>
    /// Replaces only: the index must already exist.
    /// </summary>
    public void SavePattern(CustomRecoilPattern pattern, int index) => customRecoilPatterns[index] = pattern;

    public override void Save(SaveData saveData) => saveData.customRecoilPatterns = customRecoilPatterns;

    public override void Load(SaveData saveData) => customRecoilPatterns = saveData.customRecoilPatterns;
}
