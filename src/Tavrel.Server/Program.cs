/*
 * Runs the game server as a console program: the parsed command line goes to Serve, which has
 * ReadOptions turn it into ServerOptions, starts the server, prepares the content file and waits
 * to be stopped. The exit code is 0 after a stop, and 1 when one of the listed failures occurs,
 * with its message on standard error.
 */
using System.CommandLine;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.Data.Sqlite;
using Tavrel.Server;
using Tavrel.Server.Content;

var dataDir = new Option<string>("--data-dir")
{
    Description = "Folder of the database, the key and content.json",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "TavrelServer"),
};
var listen = new Option<string>("--listen") { Description = "Address and port", DefaultValueFactory = _ => "127.0.0.1:5280" };
var certificate = new Option<string>("--certificate") { Description = "PEM certificate chain; needed for any address but loopback" };
var certificateKey = new Option<string>("--certificate-key") { Description = "PEM private key, if it is in a file of its own" };
// Off unless given, although ServerOptions itself defaults to true, because ReadOptions passes
// this value on either way.
var freePurchases = new Option<bool>("--allow-free-purchases") { Description = "Hand out currency packs; no money moves" };

var command = new RootCommand("Tavrel's server, for friends who share leaderboards.")
{
    dataDir, listen, certificate, certificateKey, freePurchases,
};
command.SetAction(Serve);
// Ctrl+C cancels the token that Serve waits on, and Serve then has ten seconds to finish before
// the process is ended.
return await command.Parse(args).InvokeAsync(new() { ProcessTerminationTimeout = TimeSpan.FromSeconds(10) });

async Task<int> Serve(ParseResult arguments, CancellationToken stop)
{
    try
    {
        var options = ReadOptions(arguments);
        await using var server = await TavrelServer.StartAsync(options);
        var contentFile = ContentFile.CopyForEditing(options);
        Console.WriteLine($"Listening on {server.Address}\nContent: {contentFile}\nPress Ctrl+C to stop.");
        // Cancellation ends this wait without an exception, so Serve goes on to return 0, and
        // await using disposes the server on the way out.
        await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (Exception error) when (error is ArgumentException or IOException or InvalidDataException or UnauthorizedAccessException
        or CryptographicException or SqliteException or System.Net.Sockets.SocketException)
    {
        Console.Error.WriteLine($"The server could not start. {error.Message}");
        return 1;
    }
}

ServerOptions ReadOptions(ParseResult arguments)
{
    var options = new ServerOptions
    {
        DataFolder = Path.GetFullPath(arguments.GetRequiredValue(dataDir)),
        EndPoint = IPEndPoint.TryParse(arguments.GetRequiredValue(listen), out var endPoint)
            ? endPoint
            : throw new ArgumentException("--listen takes an address and a port, such as 0.0.0.0:5280."),
        AllowFreePurchases = arguments.GetValue(freePurchases),
        ReportToken = Environment.GetEnvironmentVariable("TAVREL_REPORT_TOKEN"),
        LogError = message => Console.Error.WriteLine($"{DateTime.UtcNow:u} {message}"),
        FoundDamaged = path => Console.Error.WriteLine($"{path} was damaged. It has been set aside and replaced."),
    };
    // Without --certificate, a given --certificate-key is ignored and the server gets no
    // certificate.
    if (arguments.GetValue(certificate) is not { } pem)
        return options;

    var chain = new X509Certificate2Collection();
    chain.ImportFromPemFile(pem);

    // Windows cannot serve TLS with a key that was read straight from PEM.
    using var loaded = X509Certificate2.CreateFromPemFile(pem, arguments.GetValue(certificateKey));
    // The certificate and key pass through a PKCS#12 copy in memory. The result is a separate
    // object, so it outlives loaded, which is disposed on return.
    var usable = X509CertificateLoader.LoadPkcs12(loaded.Export(X509ContentType.Pkcs12), null);
    return options with { Certificate = usable, CertificateChain = chain };
}
