namespace Tavrel.Models;

/// <summary>A weapon of an outside game.</summary>
public class Weapon : TitleDescriptionIconStandard, IImageData, IGames, IID
{
    public string ID { get; set; } = "";
    public ImageData Image { get; set; } = new();
    public List<Game> Games { get; set; } = [];
    public List<Character> Characters { get; set; } = [];
    public PrefabData? WeaponPrefab { get; set; }
    public bool ForceRecoil { get; set; }
}

/// <summary>An authored list of weapons.</summary>
public sealed class WeaponList : DataAsset
{
    public List<Weapon> Weapons { get; init; } = [];
}
