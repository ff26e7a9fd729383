namespace Tavrel.Pilot;

/// <summary>How quick and how exact an <see cref="AimBot"/> is. Times are in seconds and angles in degrees.</summary>
/// <param name="Reaction">From a target's appearing to the first move towards it.</param>
/// <param name="Regroup">From a shot to the next move, when the next target was there already.</param>
/// <param name="PerBit">What a flick, or a choice among targets, takes longer when it is twice as hard.</param>
/// <param name="Scatter">The standard deviation of a flick's end, in widths of the target.</param>
/// <param name="Tremor">The standard deviation of the hand's drift.</param>
/// <param name="Lag">How long a moving target's turn goes unnoticed.</param>
/// <param name="Blunders">The share of choices that go to a friend, and of waits that end in a shot too soon.</param>
/// <param name="SmallestHead">A head narrower than this is not worth the risk.</param>
public sealed record BotProfile(
    string Name, float Reaction, float Regroup, float PerBit, float Scatter, float Tremor, float Lag, float Blunders, float SmallestHead)
{
    /// <summary>Better than anyone.</summary>
    public static BotProfile Skilled { get; } = new("skilled", 0.13f, 0.05f, 0.055f, 0.08f, 0.02f, 0.05f, 0, 0.5f);

    /// <summary>A good player, whose score is a drill's full score.</summary>
    public static BotProfile Human { get; } = new("human", 0.22f, 0.09f, 0.085f, 0.19f, 0.12f, 0.17f, 0.03f, 1.3f);

    /// <summary>A beginner.</summary>
    public static BotProfile Sloppy { get; } = new("sloppy", 0.4f, 0.2f, 0.13f, 0.34f, 0.3f, 0.3f, 0.15f, float.PositiveInfinity);
}
