/*
 * Hosts the server's HTTP services on one Kestrel endpoint. StartAsync opens the Services and
 * builds the web application side by side, maps the route classes, starts listening and only then
 * creates the TavrelServer, so an instance stands for a server that has started. Requests pass
 * through Guard on their way to an endpoint. The instance owns both the application and the
 * Services, and DisposeAsync releases them in that order, because the endpoints use the Services
 * until they have stopped.
 */
using System.Net;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Tavrel.Server.Accounts;
using Tavrel.Server.Content;
using Tavrel.Server.Economy;
using Tavrel.Server.Graph;

namespace Tavrel.Server;

/// <summary>The accounts, GraphQL, economy and content services, listening on one port.</summary>
public sealed class TavrelServer : IAsyncDisposable
{
    /// <summary>
    /// In bytes, so 32,768. Kestrel refuses a longer body unless the route sets a limit of its own.
    /// </summary>
    private const int DefaultBodyLimit = 32 * 1024;
    private static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(5);

    private readonly WebApplication app;

    /// <summary>
    /// Must run after app.StartAsync: Urls is filled when Kestrel binds, and a requested port 0
    /// becomes the real port only then. Single throws unless exactly one address is bound.
    /// </summary>
    private TavrelServer(WebApplication app, Services services) => (this.app, Services, Address) = (app, services, new(app.Urls.Single()));

    public Uri Address { get; }

    /// <summary>The pattern of every path that is served.</summary>
    public IEnumerable<string> Routes => ((IEndpointRouteBuilder)app).DataSources
        .SelectMany(source => source.Endpoints).OfType<RouteEndpoint>().Select(endpoint => endpoint.RoutePattern.RawText!).Distinct();

    internal Services Services { get; }

    /// <summary>Completes once the server is listening.</summary>
    public static Task<TavrelServer> StartAsync(ServerOptions options) => Task.Run(async () =>
    {
        if (options.Certificate is null && !IPAddress.IsLoopback(options.EndPoint.Address))
            throw new ArgumentException("Passwords and tokens would travel in the clear: listen on loopback, or give a certificate.");

        GraphQLRoute.WarmUp(options);
        var opening = Task.Run(() => new Services(options));
        var app = Build(options);
        var services = await opening;
        try
        {
            // WebApplication places routing ahead of this middleware and the endpoints behind it,
            // so Guard can already name the matched endpoint.
            app.Use((context, next) => Guard(context, next, options));
            new AccountRoutes(services).Map(app);
            new GraphQLRoute(services).Map(app);
            new PlayerRoutes(services).Map(app);
            new ContentRoutes(services).Map(app);
            await app.StartAsync();
            return new TavrelServer(app, services);
        }
        catch
        {
            // No caller holds a TavrelServer yet, so a failure while mapping or binding, such as a
            // port in use, has to release both objects here.
            await app.DisposeAsync();
            services.Dispose();
            throw;
        }
    });

    /// <summary>Lets the requests in flight finish, then closes the database.</summary>
    public async ValueTask DisposeAsync()
    {
        await Task.Run(() => app.StopAsync()).ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        Services.Dispose();
    }

    private static WebApplication Build(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        // The empty builder brings neither routing nor a server, so both are added by hand. The
        // host uses the IHostLifetime registered last, which makes OwnedLifetime win over a
        // default one.
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownGrace);
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = DefaultBodyLimit;
            kestrel.Listen(options.EndPoint, listener =>
            {
                listener.Protocols = HttpProtocols.Http1;
                if (options.Certificate is { } certificate)
                    listener.UseHttps(new HttpsConnectionAdapterOptions
                    {
                        ServerCertificate = certificate,
                        ServerCertificateChain = options.CertificateChain,
                    });
            });
        });
        return builder.Build();
    }

    private static async Task Guard(HttpContext context, RequestDelegate next, ServerOptions options)
    {
        // Set before the endpoint runs, because headers can't change once the response has
        // started.
        context.Response.Headers["Tavrels-Request-Id"] = context.TraceIdentifier;
        try
        {
            await next(context);
        }
        catch (Exception error) when (!context.RequestAborted.IsCancellationRequested)
        {
            // Exceptions of requests that the caller has abandoned skip this through the filter;
            // the others are logged and thrown on, so the request still fails.
            options.LogError($"{context.GetEndpoint()?.DisplayName} failed: {error}");
            throw;
        }
    }

    /// <summary>Leaves signals and the console to whoever started the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
