namespace Tavrel.Auth;

/// <summary>Where the account servers are and how this build introduces itself. None of it is secret.</summary>
public sealed class AccountSettings : DataAsset
{
    // An empty address stands for the server that the game was started with.
    public string production = "";
    public string staging = "";
    public string development = "";

    public string clientId = "";
    public string googleWebClientId = "";
    public string googleIOSClientId = "";

    public static AccountSettings Current => Assets.Require<AccountSettings>(nameof(AccountSettings));
}
