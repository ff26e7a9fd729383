using Tavrel.Server;

namespace Tavrel.Desktop;

/// <summary>The server that a game starts for itself, in a corner of its data folder.</summary>
public sealed class EmbeddedServer(string dataFolder, TimeProvider clock) : IDisposable
{
    private readonly Task<TavrelServer> starting = TavrelServer.StartAsync(new ServerOptions
    {
        DataFolder = FolderIn(dataFolder),
        Time = clock,
        LogError = message => Log.Error($"[Server] {message}"),
    });

    /// <summary>Waits until the server is listening.</summary>
    public Uri Address
    {
        get
        {
            try
            {
                return starting.GetAwaiter().GetResult().Address;
            }
            catch (Exception fault)
            {
                throw new StartupException($"Tavrel's built-in server could not start: {fault.Message}");
            }
        }
    }

    public static string FolderIn(string dataFolder) => Path.Combine(dataFolder, "server");

    public void Dispose() => starting.ContinueWith(
        started => started.IsCompletedSuccessfully ? started.Result.DisposeAsync().AsTask() : Task.FromResult(started.Exception),
        TaskScheduler.Default).Unwrap().Wait();
}
