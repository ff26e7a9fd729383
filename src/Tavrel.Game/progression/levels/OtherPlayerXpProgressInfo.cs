/*
 * Shows a saved progression once, measured against the thresholds of the local LevelManager.
 */
using Tavrel.SaveSystem;

namespace Tavrel.UI;

/// <summary>Another player's level and experience.</summary>
public sealed partial class OtherPlayerXpProgressInfo : BasePlayerXpProgressInfo
{
    public void Setup(PlayerProgressionInfo progression) => SetInfo(progression.level, progression.xp);
}
