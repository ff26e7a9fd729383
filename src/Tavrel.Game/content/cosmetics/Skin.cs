namespace Tavrel.Models;

/// <summary>A look for a weapon, an arm, an avatar or a target, and where it is sold.</summary>
public class Skin : TitledStandard, IID, IURL, IImageData
{
    public string ID { get; set; } = "";
    public bool Unlocked { get; init; } = true;
    public string? SteamDlcId { get; init; }
    public string? PlayFabId { get; set; }
    public bool IsPurchasable { get; init; }
    public bool HasPlayFabBundle { get; set; }
    public string? PlayFabBundleId { get; set; }
    public string? URL { get; set; }
    public MaterialData? Material { get; init; }
    public ImageData Image { get; set; } = new();
}

/// <summary>A look for the targets.</summary>
public sealed class TargetCosmetic : Skin
{
    public PrefabData? PrefabData { get; init; }
    public bool AllowOverrideColors { get; init; } = true;
}
