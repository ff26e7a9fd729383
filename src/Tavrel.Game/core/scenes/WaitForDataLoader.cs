namespace Tavrel.Managers;

/// <summary>A service whose data a loading screen waits for.</summary>
public interface IWaitForData
{
    bool DataReceived { get; }
}

/// <summary>A loading step that is done once a service has its data.</summary>
public sealed class WaitForDataLoader(IWaitForData service) : IProgress
{
    public float Progress => service.DataReceived ? 1 : 0;
}
