using System.Net;
using System.Net.Http.Headers;

namespace Tavrel.Auth;

/// <summary>What the account server answered; the error is the transport's own text.</summary>
internal readonly record struct FormReply(TransportResult Result, HttpStatusCode Status, string Text, string? Error);

/// <summary>Requests to the account server. A failed exchange is a reply, not an exception.</summary>
internal static class FormRequest
{
    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    public static Task<FormReply> Get(string address, AuthenticationHeaderValue authorization) =>
        Send(new(HttpMethod.Get, address) { Headers = { Authorization = authorization } }, DefaultTimeout);

    /// <summary>Posts the fields in order, leaving out those without a value.</summary>
    public static Task<FormReply> Post(
        string address, (string Name, string? Value)[] form, AuthenticationHeaderValue? authorization = null, TimeSpan? timeout = null)
    {
        var fields = form.Where(field => field.Value is not null).Select(field => KeyValuePair.Create(field.Name, field.Value));
        return Send(
            new(HttpMethod.Post, address) { Content = new FormUrlEncodedContent(fields), Headers = { Authorization = authorization } },
            timeout ?? DefaultTimeout);
    }

    private static async Task<FormReply> Send(HttpRequestMessage request, TimeSpan timeout)
    {
        using var owned = request;
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var response = await Http.Client.SendAsync(request, deadline.Token);
            var text = await response.Content.ReadAsStringAsync(deadline.Token);
            return response.IsSuccessStatusCode
                ? new(TransportResult.Success, response.StatusCode, text, null)
                : new(TransportResult.ProtocolError, response.StatusCode, text, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (HttpRequestException exception) when (exception.HttpRequestError == HttpRequestError.InvalidResponse)
        {
            return new(TransportResult.DataProcessingError, 0, "", exception.Message);
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or IOException)
        {
            return new(TransportResult.ConnectionError, 0, "", exception.Message);
        }
    }
}
