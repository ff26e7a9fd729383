namespace Tavrel.Utility;

/// <summary>A gate is the completion source through which a utility's load tells its queries that the lists are filled.</summary>
public static class Gates
{
    /// <summary>The outcome of the load. Fails when no load was ever started, since that wait would never end.</summary>
    public static Task<bool> Opened(this TaskCompletionSource<bool>? gate) =>
        gate?.Task ?? Task.FromException<bool>(new InvalidOperationException("The content was asked for before it was loaded."));
}
