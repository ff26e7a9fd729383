namespace Tavrel.Auth;

/// <summary>The claims inside an access token. Times are Unix seconds.</summary>
public sealed class AccessTokenPayload
{
    public string jti = "";
    public string sub = "";
    public long iat;
    public long exp;
    public string scope = "";
    public string iss = "";
    public string aud = "";
}

/// <summary>The reply to a token introspection. Times are Unix seconds.</summary>
public sealed class AccessTokenIntrospectionPayload
{
    public bool active;
    public string sub = "";
    public string client_id = "";
    public long exp;
    public long iat;
    public string iss = "";
    public string jti = "";
    public string scope = "";
    public string token_type = "";
}
