namespace Tavrel.Engine;

public enum FileTroubleKind { Damaged, Unwritable }

/// <summary>Something that is wrong with a stored file.</summary>
public readonly record struct FileTrouble(FileTroubleKind Kind, string Path);

/// <summary>The troubles with stored files that the player has yet to hear of. Each is told once a run.</summary>
public static class FileTroubles
{
    private static readonly HashSet<FileTrouble> Known = [];
    private static readonly Queue<FileTrouble> Untold = [];

    static FileTroubles() => StaticState.OnReset(() =>
    {
        Known.Clear();
        Untold.Clear();
    });

    public static bool Any => Untold.Count > 0;

    public static FileTrouble Take() => Untold.Dequeue();

    internal static void Add(FileTroubleKind kind, string path)
    {
        if (Known.Add(new(kind, path)))
            Untold.Enqueue(new(kind, path));
    }
}
