namespace Quillbrook.Backend;

/// <summary>Tells whether the server can be reached.</summary>
public interface IInternetConnectionProvider
{
    bool HasInternetConnection { get; }
}

/// <summary>Whether the server can be reached.</summary>
public enum ConnectionStatus
{
    Online,
    Offline,
}

/// <summary>A check found that the connection has come or gone.</summary>
public sealed class ConnectionStatusChangedEvent(ConnectionStatus status) : EventArgs
{
    public readonly ConnectionStatus status = status;
}
