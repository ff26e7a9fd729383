/*
 * Shows the score manager's current score at the start, or 0 without a manager, then follows its
 * change event.
 */
using Tavrel.Managers;

namespace Tavrel.UI;

/// <summary>Shows the drill's score.</summary>
public sealed class ScoreCounter : Component
{
    public Label scoreText = null!;

    private ScoreManager? scoreManager;

    protected override void OnStart()
    {
        scoreManager = DependencyManager.Get<ScoreManager>();
        Show(scoreManager?.FinalScore ?? 0);
        scoreManager?.FinishScoreChanged += Show;
    }

    protected override void OnDestroy() => scoreManager?.FinishScoreChanged -= Show;

    private void Show(int score)
    {
        // Eleven characters hold the longest int, -2147483648, with its one-character minus sign.
        Span<char> digits = stackalloc char[11];
        score.TryFormat(digits, out var length);
        scoreText.ShowCounter(digits[..length]);
    }
}
