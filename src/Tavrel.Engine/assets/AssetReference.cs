namespace Tavrel.Engine;

/// <summary>The key of an asset that is loaded only when needed. In a data file it is just the key.</summary>
public record AssetReference(string Key = "")
{
    /// <summary>Says that the key is well formed, not that the asset exists.</summary>
    public bool IsValid => !string.IsNullOrWhiteSpace(Key);

    public T? Load<T>() where T : class => Assets.Load<T>(Key);

    public sealed override string ToString() => Key;
}
