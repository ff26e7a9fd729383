namespace Tavrel.Models;

/// <summary>An authored list of scenes.</summary>
public sealed class SceneDataList : DataAsset
{
    public List<SceneData> SceneList { get; set; } = [];
}
