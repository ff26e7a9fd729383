namespace Tavrel.Desktop;

/// <summary>A reason why the game cannot start, in one sentence for the player.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    /// <summary>Such a start may fail after a hundred that went well, and so with no terminal in sight.</summary>
    public bool IsAboutFiles { get; init; }
}
