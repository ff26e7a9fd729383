namespace Tavrel.Models;

/// <summary>A group of neighbouring ranks.</summary>
public class RankTier : TitledStandard, IGames, IID
{
    public Color Color { get; set; }
    public string ID { get; set; } = "";
    public List<Game> Games { get; set; } = [];

    public override string ToString() => Title.ToString();
}

/// <summary>A group of this game's own ranks.</summary>
public sealed class TavrelRankTier : RankTier
{
    public ImageData CardBackground { get; set; } = new();
}
