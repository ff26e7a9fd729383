/*
 * Swaps the key list of a title data request that asks for the bulletins, on its way out, and
 * passes the server's reply back untouched.
 */
using System.Net.Http.Json;

namespace Tavrel.Pilot;

/// <summary>Makes the server's title data look empty, so that no bulletin covers the lobby.</summary>
internal sealed class NoBulletinsHandler(HttpMessageHandler network) : DelegatingHandler(network)
{
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        // The body is read only when the path matches, and the whole list is replaced, so other
        // keys in that request go too.
        if (request.RequestUri!.AbsolutePath.EndsWith("/GetTitleData", StringComparison.Ordinal)
            && await request.Content!.ReadAsStringAsync(cancellation).ConfigureAwait(false) is var keys && keys.Contains("\"Bulletins\""))
            request.Content = JsonContent.Create(new { keys = (string[])["NoBulletins"] });
        return await base.SendAsync(request, cancellation).ConfigureAwait(false);
    }
}
