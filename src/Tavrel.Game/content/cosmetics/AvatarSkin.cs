namespace Tavrel.Models;

/// <summary>A look for the player's whole figure.</summary>
public sealed class AvatarSkin : Skin
{
    public PrefabData? AvatarModel { get; init; }
    public MaterialData? BodyMaterial { get; init; }
    public List<AvatarAccessory> Accessories { get; set; } = [];
    public string? SteamUrl { get; set; }
    public List<AvatarBoneToggle> BoneToggles { get; set; } = [];
}

/// <summary>A model worn at one of the figure's anchors.</summary>
public sealed class AvatarAccessory : DataAsset
{
    public string? Title { get; set; }
    public string? DlcId { get; set; }
    public string? AnchorName { get; set; }
    public PrefabData? Model { get; init; }
}

/// <summary>A piece of the figure that can be shown or hidden.</summary>
public sealed class AvatarBoneToggle : DataAsset
{
    public string? Title { get; set; }
    public string? DlcId { get; set; }
    public string? AnchorName { get; set; }
    public bool Toggle { get; set; }
}
