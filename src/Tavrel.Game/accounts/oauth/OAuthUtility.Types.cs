using Tavrel.GraphQL;

namespace Tavrel.Auth;

/// <summary>Raised with each token that becomes the current one.</summary>
public sealed class AccessTokenChangedEvent : Signal<AccessTokenResponse>;

public static partial class OAuthUtility
{
    /// <summary>Which account server is addressed.</summary>
    public enum Environment
    {
        Production,
        Staging,
        Development,
    }

    /// <summary>An outside provider of identities.</summary>
    public enum SocialSource
    {
        Apple,
        Google,
    }

    /// <summary>The paths of the OAuth routes.</summary>
    public static class Endpoint
    {
        public const string Authorization = "/oauth/auth";
        public const string Token = "/oauth/token";
        public const string LinkSocial = "/identity/{0}/link";
        public const string OpenIDConnectConfiguration = "/.well-known/openid-configuration";

        public static string GetLink(SocialSource source) => string.Format(LinkSocial, source.ToWireName());
    }

    /// <summary>The body of a refused OAuth request.</summary>
    public sealed class ProtocolError
    {
        public const string InvalidEmail = "invalid_email";
        public const string InvalidPassword = "invalid_password";

        public string error = "";
        public string error_description = "";

        public string Error => error;
        public string ErrorDescription => error_description;
    }

    /// <summary>A reply's body, and on failure a sentence for the player.</summary>
    public sealed class WebRequestResponse
    {
        public string Text { get; init; } = "";
        public string? Error { get; init; }
        public HttpOutcome Result { get; init; }

        /// <summary>The account server itself said no, as opposed to being busy, broken or out of reach.</summary>
        public bool IsRefusal { get; init; }
    }

    public static string ToWireName(this SocialSource source) => source.ToString().ToLowerInvariant();
}
