namespace Tavrel.Profile;

/// <summary>The skill ranks, lowest first.</summary>
public sealed class RanksCollection : DataAsset
{
    public List<RankInfo> ranks = [];

    public RankInfo GetScoreBasedRank(float score) => GetScoreBasedRankById(GetScoreBasedRankId(score));

    public RankInfo GetSkillBasedRank(float value) => ranks.FindLast(rank => rank.skillThreshold <= value) ?? ranks[0];

    /// <summary>-1 for a score below every rank.</summary>
    public int GetScoreBasedRankId(float score) => ranks.FindLastIndex(rank => rank.scoreThreshold <= score);

    public RankInfo GetScoreBasedRankById(int index) => ranks[Math.Clamp(index, 0, ranks.Count - 1)];
}

/// <summary>One skill rank.</summary>
public sealed class RankInfo
{
    /// <summary>The lowest overall score of this rank, from 0 to 1000.</summary>
    public float scoreThreshold;

    /// <summary>The lowest value of a single skill of this rank, from 0 to 100.</summary>
    public float skillThreshold;

    public Sprite? badge;

    /// <summary>The frame around the player's icon.</summary>
    public Sprite? border;

    public Color textColor = Color.White;

    /// <summary>A localisation key.</summary>
    public string name = "";
}
