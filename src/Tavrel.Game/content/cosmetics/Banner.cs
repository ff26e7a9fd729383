namespace Tavrel.Models;

/// <summary>A profile banner that a reward can unlock.</summary>
public sealed class Banner : TitleDescriptionStandard, IIsLocked
{
    public bool IsLocked { get; set; }
    public BannerId Id { get; set; }
    public AssetReference? Prefab { get; set; }
}

public enum BannerId { TavrelDefault, TavrelSupporter, PartnerBanner }
