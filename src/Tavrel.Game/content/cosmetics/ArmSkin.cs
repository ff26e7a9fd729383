namespace Tavrel.Models;

/// <summary>A look for the player's arms.</summary>
public sealed class ArmSkin : Skin;

/// <summary>The arm skins on offer, and the one in use.</summary>
public sealed class ArmSkinsModels : DataAsset
{
    public ArmSkin? CurrentSkin { get; set; }
    public ArmSkin? DefaultSkin { get; set; }
    public List<ArmSkin> ArmSkins { get; set; } = [];
}
