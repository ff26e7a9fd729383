namespace Tavrel.Weapons;

/// <summary>How one weapon model is shown.</summary>
public sealed class WeaponVisualParameter
{
    public string modelId = "";
    public ITemplate? weaponPrefab;
    public int weaponType;
    public float reloadSpeedMultiplier = 1;
}

/// <summary>A table of visual parameters by weapon model.</summary>
public sealed class WeaponVisualConfig : DataAsset
{
    public List<WeaponVisualParameter> animationParameters = [];

    public WeaponVisualParameter? GetWeaponVisualParameter(string modelId) => animationParameters.Find(entry => entry.modelId == modelId);
}
