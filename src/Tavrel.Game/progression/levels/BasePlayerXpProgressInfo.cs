/*
 * Turns a level index and a total of experience into two texts and a bar, using the thresholds in
 * LevelManager.
 */
using Tavrel.Leveling;
using Tavrel.Managers;

namespace Tavrel.UI;

/// <summary>Draws a level, the experience gained within it, and a bar towards the next.</summary>
public abstract partial class BasePlayerXpProgressInfo : Component
{
    public Label? levelText;
    public Label? xpText;
    public Slider progressBar = null!;

    protected static LevelManager Levels => DependencyManager.Get<LevelManager>();

    /// <summary>
    /// With thresholds of 100 and 250, a total of 160 shows 60/150 and fills the bar to 0.4. A span
    /// of zero gives an empty bar instead of a division by zero.
    /// </summary>
    public void SetInfo(int level, float xp)
    {
        var gained = xp - Levels[level];
        var span = Levels[level + 1] - Levels[level];

        levelText?.Text = FormattableString.Invariant($"{level + LevelManager.LEVEL_OFFSET}");
        xpText?.Text = FormattableString.Invariant($"{gained}/{span}");
        progressBar.Value = span > 0 ? gained / span : 0;
    }
}
