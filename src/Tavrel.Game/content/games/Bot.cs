namespace Tavrel.Models;

/// <summary>A computer-controlled opponent.</summary>
public sealed class Bot : Standard, IID
{
    public int TypeID { get; set; } = -1;
    public string ID { get; set; } = "";
    public PrefabData? Prefab { get; set; }

    public void InitIDFromGUID()
    {
        if (Prefab?.PrefabReference is { } reference)
            ID = reference.Key;
    }

    /// <summary>Derives the type from the id with a hash that, unlike the runtime's, is the same in every run.</summary>
    public void InitTypeFromID()
    {
        if (!string.IsNullOrEmpty(ID))
            TypeID = ID.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));
    }
}
