/*
 * Keeps the running tweens in one list and moves them on together. The public starters wrap a
 * typed callback in one that takes the eased progress, and Start puts the tween in the list.
 * Advance then steps the tweens in starting order and drops the ended ones after the pass.
 */
namespace Tavrel.Engine;

/// <summary>Starts tweens. They advance after each frame's routines.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    static Tweens() => StaticState.OnReset(Running.Clear);

    public static Tween Float(Node owner, float from, float to, float seconds, Action<float> apply) =>
        Start(owner, seconds, t => apply(float.Lerp(from, to, t)));

    public static Tween Vector(Node owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> apply) =>
        Start(owner, seconds, t => apply(Vector3.Lerp(from, to, t)));

    public static Tween Tint(Node owner, Color from, Color to, float seconds, Action<Color> apply) =>
        Start(owner, seconds, t => apply(Color.Lerp(from, to, t)));

    /// <summary>Moves a node to a world position.</summary>
    public static Tween Move(Node node, Vector3 to, float seconds) => Vector(node, node.Position, to, seconds, at => node.Position = at);

    public static Tween Delay(Node owner, float seconds, Action then) => Start(owner, seconds, null).Then(then);

    public static void CancelAll(Node owner, bool runCompletion = false)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].Owner == owner)
                Running[i].Cancel(runCompletion);
        }
    }

    internal static void Advance()
    {
        // Callbacks may start tweens; these land behind the count taken here and first advance in
        // the next pass.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            try
            {
                Running[i].Advance();
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
                // Ends the tween without its completion, so a callback that throws is not called
                // again every frame.
                Running[i].Cancel();
            }
        }
        Running.RemoveAll(static tween => !tween.IsRunning);
    }

    private static Tween Start(Node owner, float seconds, Action<float>? apply)
    {
        // Nothing advances before the next pass, so the caller can still chain settings such as
        // Eased or After.
        Running.Add(new Tween(owner, seconds, apply));
        return Running[^1];
    }
}
