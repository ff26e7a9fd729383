using Tavrel.Models;

namespace Tavrel.Utility;

/// <summary>The cards that a player can post, by their exact id.</summary>
public sealed class ShareableCardUtility(bool waitForCompletion)
    : ContentUtility<ShareableCard>(waitForCompletion, "Sharable Cards", SHAREABLE_CARD_LABEL)
{
    public const string SHAREABLE_CARD_LABEL = "Shareable Card";

    public static ShareableCard? GetShareableCard(string? id) => All.Find(card => card.ID == id);
}
