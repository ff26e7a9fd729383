using System.Globalization;

namespace Tavrel.Models;

/// <summary>A step on a game's ladder.</summary>
public class Rank : IconTitledStandard, IGames
{
    public RankTier? RankTier { get; set; }
    public List<Game> Games { get; set; } = [];
}

/// <summary>A step on this game's own ladder.</summary>
public sealed class TavrelRank : Rank
{
    public int Level { get; set; }
    public int Score { get; set; }
    public Color Color { get; set; }

    public string LocalizedLevel => Level.ToString(CultureInfo.InvariantCulture);
    public string LocalizedScore => Score.ToString(CultureInfo.InvariantCulture);

    public override string ToString() => $"{RankTier} {LocalizedLevel}";
}
