namespace Tavrel.PlayerSettings;

/// <summary>The skins of weapons and arms.</summary>
public sealed class CosmeticsSettingsData : SettingsSection
{
    [Setting("weaponsCosmeticsPreferences")] public List<Cosmetic> WeaponsCosmeticsPreferences { get; set; } = [];
    [Setting("arms")] public Cosmetic StoredArms { get; set; } = new();
    [Setting("armsOpacity")] public float ArmsOpacity { get; set; } = 1;

    /// <summary>The arms' skin; the older skin choice until one is set.</summary>
    public Cosmetic Arms
    {
        get => StoredArms.itemName != "" ? StoredArms : StoredArms = new() { itemName = PlayerSettingsData.OtherSettings.ArmSkinChoice };
        set => StoredArms = value;
    }
}

/// <summary>The skin worn by one item.</summary>
public sealed class Cosmetic
{
    public string itemName = "";
    public string cosmeticID = "";
}
