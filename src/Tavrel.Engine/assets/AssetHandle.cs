using System.Runtime.CompilerServices;

namespace Tavrel.Engine;

public enum AssetStatus { None, Succeeded, Failed }

/// <summary>The outcome of a load. Everything ships with the game, so it is complete from the start and awaiting it never waits.</summary>
public sealed class AssetHandle<T>(T? result, string? error = null) where T : class
{
    public T? Result => result;
    public string? Error => error;
    public AssetStatus Status => !IsValid ? AssetStatus.None : result is null ? AssetStatus.Failed : AssetStatus.Succeeded;

    /// <summary>False once released.</summary>
    public bool IsValid { get; private set; } = true;

    /// <summary>Gives up the handle. The asset itself stays loaded, since others share it.</summary>
    public void Release() => IsValid = false;

    public TaskAwaiter<T?> GetAwaiter() => Task.FromResult(result).GetAwaiter();
}
