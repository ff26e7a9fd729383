/*
 * Bundles weapon, avatar, arm and target looks under one ID, in separate lists that start out
 * empty.
 */
namespace Tavrel.Models;

/// <summary>Skins that belong together.</summary>
public sealed class ContentPack : TitleDescriptionIconStandard, IID
{
    public List<WeaponSkin> WeaponSkins { get; set; } = [];
    public List<AvatarSkin> AvatarSkins { get; set; } = [];
    public List<ArmSkin> ArmSkins { get; set; } = [];
    public List<TargetCosmetic> TargetCosmetics { get; set; } = [];
    public string ID { get; set; } = "";
}
