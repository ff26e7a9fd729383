namespace Tavrel.Pilot;

/// <summary>Tells the game that today's streak reward is taken, so that its screen stays shut and nothing is paid.</summary>
internal sealed class StreakTakenHandler(HttpMessageHandler network) : DelegatingHandler(network)
{
    private const string Waiting = "\"claimedToday\":false";
    private const string Taken = "\"claimedToday\":true";

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        var response = await base.SendAsync(request, cancel).ConfigureAwait(false);
        if (request.RequestUri?.AbsolutePath != "/graphql")
            return response;

        var body = await response.Content.ReadAsStringAsync(cancel).ConfigureAwait(false);
        if (body.Contains(Waiting))
            response.Content = new StringContent(body.Replace(Waiting, Taken), response.Content.Headers.ContentType);
        return response;
    }
}
