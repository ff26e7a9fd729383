using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quillbrook.Backend;

/// <summary>The body of a REST reply, and what it says went wrong.</summary>
public class BackendResponse(string body)
{
    public const string NetworkError = "Network error";

    private readonly JObject json = Read<JObject>(body) ?? [];

    public string Body => body;

    public bool IsAuthFailure => HasAuthCode || json.SelectToken("error.code") is JValue { Value: 401L };

    public string ErrorMessage => HasAuthCode ? "AUTH_FAIL" : Text("error") ?? Text("message") ?? Text("Error.Message") ?? NetworkError;

    private bool HasAuthCode => Text("code") is "auth/id-token-expired" or "auth/argument-error";

    internal static T? Read<T>(string text) where T : class
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    protected string? Text(string path) => (json.SelectToken(path) as JValue)?.Value as string;
}

/// <summary>A reply that carries a token.</summary>
public sealed class AuthenticationTokenResponse(string body) : BackendResponse(body)
{
    public string? Token => Text("access_token");
}

/// <summary>The reply to a password reset.</summary>
public sealed class ResetPasswordResponse(string body) : BackendResponse(body)
{
    public bool IsSuccess => Body.Contains("Check your email for a Password Reset");
}
