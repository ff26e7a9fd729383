using Tavrel.Server;

namespace Tavrel.Desktop;

/// <summary>The server that a game starts for itself, in a corner of its data folder.</summary>
public sealed class EmbeddedServer : IDisposable
{
    private readonly List<string> damagedFiles = [];
    private readonly Task<TavrelServer> starting;

    public EmbeddedServer(string dataFolder, TimeProvider clock) => starting = TavrelServer.StartAsync(new ServerOptions
    {
        DataFolder = FolderIn(dataFolder),
        Time = clock,
        LogError = message => Log.Error($"[Server] {message}"),
        FoundDamaged = damagedFiles.Add,
    });

    /// <summary>What the start had to set aside. Complete once the <see cref="Address"/> is known.</summary>
    public IReadOnlyCollection<string> DamagedFiles => damagedFiles;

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
                throw new StartupException($"Tavrel's built-in server could not start:\n{fault.Message}") { IsAboutFiles = true };
            }
        }
    }

    public static string FolderIn(string dataFolder) => Path.Combine(dataFolder, "server");

    public void Dispose() => starting.ContinueWith(
        started => started.IsCompletedSuccessfully ? started.Result.DisposeAsync().AsTask() : Task.FromResult(started.Exception),
        TaskScheduler.Default).Unwrap().Wait();
}
