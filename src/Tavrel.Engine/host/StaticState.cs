namespace Tavrel.Engine;

/// <summary>Lets one process run the game many times over, each time from nothing.</summary>
public static class StaticState
{
    private static readonly List<Action> Resets = [];

    /// <summary>Call this from a static constructor. The action runs between runs, and should only put fields back.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    internal static void Reset()
    {
        // A reset may touch a class for the first time, which then adds its own.
        for (var i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}
