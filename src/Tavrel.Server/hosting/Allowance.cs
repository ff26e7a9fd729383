namespace Tavrel.Server;

/// <summary>So many uses a minute for each key, the minute counted from the key's first use in it.</summary>
internal sealed class Allowance(int permits, TimeProvider time)
{
    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    private readonly Lock guard = new();
    private readonly Dictionary<string, Window> windows = [];
    private long sweptAt;

    /// <summary>Takes one use, or answers null when none is left; the action that it answers gives the use back.</summary>
    public Action? Hold(string key)
    {
        var now = time.GetTimestamp();
        lock (guard)
        {
            if (time.GetElapsedTime(sweptAt, now) >= Minute)
            {
                foreach (var ended in windows.Where(pair => pair.Value.HasEnded(now, time)).Select(pair => pair.Key).ToList())
                    windows.Remove(ended);
                sweptAt = now;
            }

            if (!windows.TryGetValue(key, out var window) || window.HasEnded(now, time))
                windows[key] = window = new(now);
            if (window.Used == permits)
                return null;

            window.Used++;

            // A use given back after its minute has ended goes to that minute, which no longer counts.
            return () =>
            {
                lock (guard)
                    window.Used--;
            };
        }
    }

    private sealed class Window(long startedAt)
    {
        public int Used { get; set; }

        public bool HasEnded(long now, TimeProvider time) => time.GetElapsedTime(startedAt, now) >= Minute;
    }
}
