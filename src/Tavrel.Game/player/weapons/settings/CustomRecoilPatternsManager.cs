/*
 * Holds the drawn recoil patterns in a save module and keeps weapons, which store only a pattern's
 * name, in step with it. Every edit changes the list first and marks the data for saving; when a
 * pattern is replaced or removed, WeaponSettingsManager is told, so that weapons follow. Names act
 * as keys, so a new or renamed pattern goes through MakeNameUnique before it is stored.
 */
using Tavrel.Managers;
using Tavrel.SaveSystem;
using Tavrel.Utilities;

namespace Tavrel.Weapons;

/// <summary>Keeps the player's recoil patterns under unique names, and the weapons that use them up to date.</summary>
public sealed class CustomRecoilPatternsManager
{
    private readonly WeaponSettingsManager weaponSettingsManager = DependencyManager.Get<WeaponSettingsManager>();
    private readonly CustomRecoilSettingsSaveData patternsData = new();

    public CustomRecoilPatternsManager() => DependencyManager.Get<SaveDataService>().AddSaveModule(patternsData);

    public event Action? NewRecoilPatternCreated;

    public List<CustomRecoilPattern> CustomRecoilPatterns => patternsData.customRecoilPatterns;
    public bool HasAnyCustomRecoil => CustomRecoilPatterns is { Count: > 0 };

    public int GetCustomRecoilPatternIndex(string? name) => CustomRecoilPatterns.FindIndex(pattern => pattern.Name == name);

    public bool RecoilNameUsed(string? name) => GetCustomRecoilPatternIndex(name) >= 0;

    /// <returns>The pattern's index.</returns>
    public int SaveNewCustomRecoilPattern(CustomRecoilPattern pattern)
    {
        MakeNameUnique(pattern);
        CustomRecoilPatterns.Add(pattern);
        patternsData.MarkedForSave = true;
        NewRecoilPatternCreated?.Invoke();
        return CustomRecoilPatterns.Count - 1;
    }

    public void SaveCustomRecoilPattern(CustomRecoilPattern pattern, int index)
    {
        // Read before the slot is overwritten, because weapons still refer to the pattern by this
        // name. An unchanged name skips MakeNameUnique, which would find it in the list and take
        // it for used.
        var previousName = CustomRecoilPatterns[index].Name;
        if (pattern.Name != previousName)
            MakeNameUnique(pattern);

        patternsData.SavePattern(pattern, index);
        // Comes after the pattern is stored: the change drops the weapons' cached patterns, and
        // the next lookup by name must find the new one.
        weaponSettingsManager.ChangeCustomRecoilPattern(previousName, pattern.Name);
        patternsData.MarkedForSave = true;
    }

    public void RemoveCustomRecoilPattern(int index)
    {
        if (index >= 0 && index < CustomRecoilPatterns.Count)
            RemoveCustomRecoilPattern(CustomRecoilPatterns[index]);
    }

    public void RemoveCustomRecoilPattern(CustomRecoilPattern pattern)
    {
        CustomRecoilPatterns.Remove(pattern);
        patternsData.MarkedForSave = true;
        weaponSettingsManager.RemoveCustomRecoilPattern(pattern.Name);
    }

    public void RemoveAllCustomRecoilPatterns()
    {
        CustomRecoilPatterns.Clear();
        patternsData.MarkedForSave = true;
        weaponSettingsManager.RemoveAllCustomRecoilPatterns();
    }

    private void MakeNameUnique(CustomRecoilPattern pattern) =>
        pattern.Name = RepeatableNameGenerator.GenerateName(pattern.Name ?? "", RecoilNameUsed);
}
