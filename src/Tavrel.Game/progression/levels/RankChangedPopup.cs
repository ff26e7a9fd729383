/*
 * Fills the rank popup with the badge, name and colour of a rank.
 */
using Content.Localization.Runtime;
using Quillbrook.UI;
using Tavrel.Profile;

namespace Tavrel.UI;

/// <summary>Announces that the player's skill rank has risen or fallen.</summary>
public sealed partial class RankChangedPopup : View
{
    private Image rankIcon = null!;
    private LocalizedLabel rankName = null!;
    private Label rankText = null!;

    /// <summary>
    /// The index is the one that GetScoreBasedRankId returned to ProgressionPopupController, not a
    /// score.
    /// </summary>
    public void Setup(RanksCollection ranks, int index)
    {
        var rank = ranks.GetScoreBasedRankById(index);
        rankIcon.Sprite = rank.badge;
        rankName.SetLocalizationKey(rank.name);
        rankText.Color = rank.textColor;
    }
}
