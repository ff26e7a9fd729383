namespace Tavrel.Models;

/// <summary>A map of an outside game.</summary>
public class Map : TitleDescriptionIconStandard, IGuid, IImageData, IGames, IID, IAssetVersion
{
    public string? Guid { get; set; }
    public string ID { get; set; } = "";
    public ImageData Image { get; set; } = new();
    public List<Game> Games { get; set; } = [];
    public string AssetVersion { get; set; } = "0.0.0";

    public int CompareTo(Map? other) => other is null ? 1 : Ordering.Ordinal(ID, other.ID);
}

/// <summary>A map that tasks run on and that a reward can unlock.</summary>
public sealed class TavrelMap : Map, IIsLocked
{
    public bool IsLocked { get; set; }
}
