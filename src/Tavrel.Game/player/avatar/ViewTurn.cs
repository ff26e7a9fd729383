namespace Tavrel;

/// <summary>A turn of the player's view that is eased in over several frames.</summary>
public sealed class ViewTurn(Player player, Vector2 total, float duration)
{
    private float progress;
    private Vector2 applied;

    public bool IsComplete => progress >= 1;

    /// <summary>Turns the view by this frame's share, and returns that share.</summary>
    public Vector2 Advance()
    {
        progress = duration > 0 ? progress + Time.Delta / duration : 1;
        return TurnUntil(total * Maths.SmoothStep(0, 1, progress));
    }

    public void Finish() => TurnUntil(total);

    private Vector2 TurnUntil(Vector2 angles)
    {
        var step = angles - applied;
        applied = angles;
        player.Rotate(step.X, step.Y);
        return step;
    }
}
