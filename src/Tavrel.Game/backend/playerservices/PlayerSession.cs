namespace Tavrel.PlayerServices;

/// <summary>Who is calling the player services. The account server issues the values, and the login hands them over.</summary>
public sealed class PlayerSession
{
    public string? PlayerId { get; set; }
    public string? SessionTicket { get; set; }
    public string? EntityToken { get; set; }
    public string? EntityId { get; set; }
    public string? EntityType { get; set; }

    public bool IsLoggedIn => !string.IsNullOrEmpty(SessionTicket);

    public void Forget() => PlayerId = SessionTicket = EntityToken = EntityId = EntityType = null;
}
