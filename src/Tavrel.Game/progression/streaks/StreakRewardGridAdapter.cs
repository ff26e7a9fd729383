namespace Tavrel.UI;

/// <summary>The row of the streak's days.</summary>
public sealed class StreakRewardGridAdapter : BaseScreenElementGridAdapter<StreakRewardItem>
{
    public StreakRewardGridAdapter() => (Horizontal, Vertical, CellsPerLine) = (true, false, 1);
}
