namespace Tavrel.Utility;

/// <summary>A content utility that is loaded once and then searched.</summary>
public interface IAbstractLoadingUtility<T>
{
    Task<bool> Load(int index, int count, Action<string>? loadingCallback, CancellationToken contentfulCancellationToken);

    Task<T?> FindId(string? id);

    Task<T?> FindByDescription(string? description);
}
