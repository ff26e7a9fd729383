namespace Tavrel.Utility;

/// <summary>Base of the utilities that load a body of content.</summary>
public abstract class AbstractLoading(bool waitForCompletion)
{
    public bool WaitForCompletion { get; } = waitForCompletion;

    public abstract string GetLoadingLabel();

    /// <summary>Loads as step <paramref name="index"/> of <paramref name="count"/>; true on success.</summary>
    public abstract Task<bool> Load(int index, int count, Action<string>? loadingCallback, CancellationToken contentfulCancellationToken);
}
