namespace Tavrel.Auth;

/// <summary>The outcome of linking a social identity; a blank error means it is linked.</summary>
public sealed class SocialLinkResponse
{
    public string data = "";
    public string error = "";

    public string Data => data;
    public string Error => error;
}
