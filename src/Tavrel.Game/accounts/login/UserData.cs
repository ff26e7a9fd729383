namespace Tavrel.Auth;

/// <summary>An account as the account server reports it.</summary>
public sealed class UserData
{
    public string id = "";
    public string username = "";
    public string email = "";
    public bool guest;
    public bool passwordEnabled;
    public PlayFabMetaData playfabMeta = new();

    public string Id => id;
    public string Username => username;
    public string Email => email;
    public bool Guest => guest;
    public bool PasswordEnabled => passwordEnabled;
    public PlayFabMetaData PlayFabMetaData => playfabMeta;

    public override string ToString() =>
        $"Id: {id}\nUsername: {username}\nEmail: {email}\nGuest: {guest}\nPasswordEnabled: {passwordEnabled}";
}

/// <summary>The player-service session that comes with an account.</summary>
public sealed class PlayFabMetaData
{
    public string sessionTicket = "";
    public PlayFabEntityData entity = new();

    public string SessionTicket => sessionTicket;
    public PlayFabEntityData Entity => entity;
}

/// <summary>The entity that stands for an account at the player service.</summary>
public sealed class PlayFabEntityData
{
    public string id = "";
    public string type = "";
    public string token = "";

    public string ID => id;
    public string Type => type;
    public string Token => token;
}
