namespace Tavrel.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>A finger on the screen, in pixels with y up. Its id is the lowest that was free, from 0.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta);

/// <summary>The fingers on the screen in this frame. Each is seen to begin in one frame and to end in a later one.</summary>
public static class Touches
{
    private static readonly List<Finger> Fingers = [];
    private static readonly List<Touch> FrameTouches = [];

    static Touches() => StaticState.OnReset(() =>
    {
        Fingers.Clear();
        FrameTouches.Clear();
        AreInUse = false;
    });

    public static IReadOnlyList<Touch> All => FrameTouches;

    /// <summary>True from a touch until a key or mouse button is pressed.</summary>
    public static bool AreInUse { get; internal set; }

    internal static void Feed(long deviceId, Vector2 position, bool down)
    {
        var finger = Fingers.Find(each => each.DeviceId == deviceId && !each.IsLifted);
        if (finger is null && down)
        {
            var id = Enumerable.Range(0, Fingers.Count + 1).First(free => !Fingers.Exists(each => each.Id == free));
            Fingers.Add(finger = new Finger(deviceId, id) { Shown = position });
            AreInUse = true;
        }
        if (finger is not null)
            (finger.Position, finger.IsLifted) = (position, !down);
    }

    internal static void ReleaseAll() => Fingers.ForEach(finger => finger.IsLifted = true);

    internal static void BeginFrame()
    {
        FrameTouches.Clear();
        Fingers.RemoveAll(static finger => finger.Phase == TouchPhase.Ended);
        foreach (var finger in Fingers)
        {
            var delta = finger.Phase is null ? default : finger.Position - finger.Shown;
            finger.Phase = finger.Phase is null ? TouchPhase.Began
                : finger.IsLifted ? TouchPhase.Ended
                : delta == default ? TouchPhase.Stationary : TouchPhase.Moved;
            finger.Shown += delta;
            FrameTouches.Add(new Touch(finger.Id, finger.Phase.Value, finger.Shown, delta));
        }
    }

    private sealed record Finger(long DeviceId, int Id)
    {
        public Vector2 Position { get; set; }
        public Vector2 Shown { get; set; }
        public bool IsLifted { get; set; }
        public TouchPhase? Phase { get; set; }
    }
}
