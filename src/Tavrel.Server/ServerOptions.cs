using System.Net;
using System.Security.Cryptography.X509Certificates;

namespace Tavrel.Server;

/// <summary>How a server runs. The defaults suit the one inside the game.</summary>
public sealed record ServerOptions
{
    /// <summary>Holds the database, the installation's key and the operator's content file. Created when missing.</summary>
    public required string DataFolder { get; init; }

    public string AssetsFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Port 0 takes any free port. Any address but a loopback one needs a <see cref="Certificate"/>.</summary>
    public IPEndPoint EndPoint { get; init; } = new(IPAddress.Loopback, 0);

    public X509Certificate2? Certificate { get; init; }

    /// <summary>Intermediate certificates to send along with <see cref="Certificate"/>.</summary>
    public X509Certificate2Collection? CertificateChain { get; init; }

    /// <summary>Whether currency packs can be had from the desktop store, where no money moves.</summary>
    public bool AllowFreePurchases { get; init; } = true;

    /// <summary>When set, crash and bug reports are taken only with this submission token.</summary>
    public string? ReportToken { get; init; }

    /// <summary>Told of faults and of wrong content entries, on any thread.</summary>
    public Action<string> LogError { get; init; } = _ => { };

    /// <summary>Told the path of each file that the start found damaged, set aside and replaced.</summary>
    public Action<string> FoundDamaged { get; init; } = _ => { };
}
