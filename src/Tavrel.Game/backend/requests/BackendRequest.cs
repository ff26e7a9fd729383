using System.Text;

namespace Quillbrook.Backend;

/// <summary>The HTTP method of a request, by name.</summary>
public enum BackendRequestType { POST, PUT, GET, DELETE, CREATE, PATCH }

/// <summary>A plain REST request.</summary>
public record BackendRequest(BackendRequestType requestType, string url)
{
    public virtual HttpRequestMessage ToMessage() => new(new HttpMethod(requestType.ToString()), url);
}

/// <summary>A request with a JSON body.</summary>
public record JsonBackendRequest(BackendRequestType requestType, string url, string jsonData) : BackendRequest(requestType, url)
{
    public override HttpRequestMessage ToMessage()
    {
        var message = base.ToMessage();
        message.Content = new StringContent(jsonData, Encoding.UTF8, "application/json");
        message.Headers.Accept.Add(new("application/json"));
        return message;
    }
}

/// <summary>A JSON request with a bearer token.</summary>
public sealed record AuthedBackendRequest(BackendRequestType requestType, string url, string jsonData, string authToken)
    : JsonBackendRequest(requestType, url, jsonData)
{
    public override HttpRequestMessage ToMessage()
    {
        var message = base.ToMessage();
        message.Headers.Authorization = new("Bearer", authToken);
        return message;
    }

    public override string ToString() => $"{requestType} {url}";
}

/// <summary>A request with a form as its body.</summary>
public sealed record UrlEncodedRequest(BackendRequestType requestType, string url, IReadOnlyDictionary<string, string> form)
    : BackendRequest(requestType, url)
{
    public override HttpRequestMessage ToMessage()
    {
        var message = base.ToMessage();
        message.Content = new FormUrlEncodedContent(form);
        return message;
    }
}
