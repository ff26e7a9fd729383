namespace Tavrel.Pilot;

/// <summary>The line between a driven game and its server. Give <see cref="Wrap"/> to <see cref="DriverOptions.WrapHttp"/>.</summary>
public sealed class Cable
{
    public bool IsCut { get; set; }

    /// <summary>Sees the body of every request, and fails those that it says yes to.</summary>
    public Func<string, bool> Drops { get; set; } = _ => false;

    public HttpMessageHandler Wrap(HttpMessageHandler inner) => new Handler(this) { InnerHandler = inner };

    private sealed class Handler(Cable cable) : DelegatingHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
            cable.IsCut || (request.Content is { } body && cable.Drops(await body.ReadAsStringAsync(cancel)))
                ? throw new HttpRequestException("The cable is cut.")
                : await base.SendAsync(request, cancel);
    }
}
