/*
 * Builds GET and form-encoded POST requests and hands them to Http.SendAsync. The HttpResult goes
 * back to the caller unjudged, so reading a refusal out of it is the caller's work.
 */
using System.Net.Http.Headers;

namespace Tavrel.Auth;

/// <summary>Requests in the account server's manner.</summary>
internal static class FormRequest
{
    public static Task<HttpResult> Get(string address, AuthenticationHeaderValue authorization) =>
        Http.SendAsync(new(HttpMethod.Get, address) { Headers = { Authorization = authorization } });

    /// <summary>Posts the fields in order, leaving out those without a value.</summary>
    public static Task<HttpResult> Post(
        string address, (string Name, string? Value)[] form, AuthenticationHeaderValue? authorization = null, TimeSpan? timeout = null)
    {
        // Null alone drops a field. An empty string is still sent, as redirect_uri is in
        // OAuthUtility.GetAccessTokenByCode.
        var fields = form.Where(field => field.Value is not null).Select(field => KeyValuePair.Create(field.Name, field.Value));
        var content = new FormUrlEncodedContent(fields);
        return Http.SendAsync(new(HttpMethod.Post, address) { Content = content, Headers = { Authorization = authorization } }, timeout);
    }
}
