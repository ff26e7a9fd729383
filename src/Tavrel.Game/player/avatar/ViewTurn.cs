namespace Tavrel;

/// <summary>A turn of the player's view that is eased in over several frames, and knows how much of it is left.</summary>
public sealed class ViewTurn(Player player, Vector2 total, float duration)
{
    private float progress;

    public Vector2 Left { get; private set; } = total;
    public bool IsComplete => progress >= 1;

    /// <summary>Turns the view by this frame's share, and returns that share.</summary>
    public Vector2 Advance()
    {
        progress = duration > 0 ? progress + Time.DeltaTime / duration : 1;
        return TurnUntil(total * (1 - Maths.SmoothStep(progress)));
    }

    public void Finish() => TurnUntil(Vector2.Zero);

    private Vector2 TurnUntil(Vector2 left)
    {
        var step = Left - left;
        Left = left;
        player.Rotate(step.X, step.Y);
        return step;
    }
}
