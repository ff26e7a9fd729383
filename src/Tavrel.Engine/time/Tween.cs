namespace Tavrel.Engine;

/// <summary>A value on its way to another. It runs whether or not its node is active, and dies with it.</summary>
public sealed class Tween
{
    private readonly float seconds;
    private readonly Action<float>? apply;
    private Action? completed;
    private Ease ease;
    private bool isUnscaled, isPingPong;
    private int runs = 1;
    private double elapsed;

    internal Tween(Node owner, float seconds, Action<float>? apply) => (Owner, this.seconds, this.apply) = (owner, seconds, apply);

    public bool IsRunning { get; private set; } = true;

    internal Node Owner { get; }

    public Tween Eased(Ease shape)
    {
        ease = shape;
        return this;
    }

    public Tween Unscaled(bool unscaled = true)
    {
        isUnscaled = unscaled;
        return this;
    }

    public Tween After(float delaySeconds)
    {
        elapsed = -delaySeconds;
        return this;
    }

    /// <summary>Runs that many times in all; a negative count never ends.</summary>
    public Tween Repeat(int count)
    {
        runs = count == 0 ? 1 : count;
        return this;
    }

    /// <summary>Goes back and forth for ever.</summary>
    public Tween PingPong()
    {
        isPingPong = true;
        return Repeat(-1);
    }

    public Tween Then(Action? onComplete)
    {
        completed += onComplete;
        return this;
    }

    /// <summary>Leaves the value where it is. Harmless on a tween that has ended.</summary>
    public void Cancel(bool runCompletion = false)
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        if (runCompletion)
            completed?.Invoke();
    }

    internal void Advance()
    {
        if (Owner.IsDestroyed)
            IsRunning = false;
        if (!IsRunning || (elapsed += isUnscaled ? Time.UnscaledDelta : Time.Delta) < 0)
            return;
        var laps = seconds > 0 ? elapsed / seconds : double.MaxValue;
        var isLast = seconds <= 0 || (runs > 0 && laps >= runs - 1e-5);
        var t = isLast ? 1 : (float)(laps % 1);
        apply?.Invoke(ease.Apply(isPingPong && (long)laps % 2 == 1 ? 1 - t : t));
        if (isLast)
            Cancel(runCompletion: true);
    }
}
