using Content.Localization.Runtime;
using Tavrel.Engine.UI;

namespace Tavrel.UI;

/// <summary>One drill of an event, with the player's best score in it.</summary>
public sealed class EventRewardsTask : Component
{
    private const string NaKey = "LOC_UTILITY_NOTAPPLICABLE";

    private Label number = null!;
    private LocalizedTextComponent taskName = null!;
    private LocalizedTextComponent difficulty = null!;
    private LocalizedTextComponent score = null!;

    public static Template<EventRewardsTask> Template { get; } = new(row =>
        Kit.Row(
                Kit.Stack(Kit.Label(out row.number, TextStyle.Strong).Centered()).Square(Sizes.Control).Background(Palette.Control),
                Kit.Lines(Kit.Label(out row.taskName, TextStyle.Strong), Kit.Label(out row.difficulty, TextStyle.Small)).Grow(),
                Kit.Label(out row.score, TextStyle.Strong)));

    /// <param name="bestScore">Below 0 while the drill is unplayed.</param>
    public void Setup(string nameKey, string difficultyKey, int bestScore, int position)
    {
        (number.Text, taskName.Text, difficulty.Text) = ($"{position}", nameKey, difficultyKey);
        if (bestScore < 0)
            score.Text = NaKey;
        else
            score.ShowPlain(Score(bestScore));
    }

    /// <summary>A score with its thousands grouped as the chosen language writes them: 24,233 or 24.233.</summary>
    public static string Score(long value) => value.ToString("N0", Localization.SelectedLocale.Culture);
}
