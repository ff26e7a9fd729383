namespace Tavrel.AppRating;

/// <summary>When a player is asked for a rating.</summary>
public sealed class AppRatingConfig : DataAsset
{
    /// <summary>Counted from 0.</summary>
    public int levelToRequestReview;
}
