namespace Tavrel.Engine;

/// <summary>Trees that are loaded and destroyed together.</summary>
public sealed class Scene(string path)
{
    /// <summary>The name it was registered under, which may have folders in it.</summary>
    public string Path => path;

    public string Name { get; } = NameOf(path);
    public bool IsLoaded { get; internal set; } = true;
    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    public override string ToString() => Name;

    internal static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    internal void DestroyAll()
    {
        while (RootList is [var first, ..])
        {
            first.DestroyNow();
            RootList.Remove(first);
        }
        IsLoaded = false;
    }
}
