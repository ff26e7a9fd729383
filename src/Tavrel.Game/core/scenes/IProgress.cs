namespace Tavrel;

/// <summary>A step of a loading screen.</summary>
public interface IProgress
{
    /// <summary>From 0 to 1.</summary>
    float Progress { get; }
}

/// <summary>A step that has to be started.</summary>
public interface IInitializeProgress
{
    void Initialize();
}
