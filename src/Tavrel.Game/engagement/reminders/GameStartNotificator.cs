namespace Tavrel.Notifications;

/// <summary>Reminds a player who has stayed away for two days, and again after three.</summary>
public sealed class GameStartNotificator : Component, INotificator
{
    private const int SecondsInDay = 24 * 60 * 60;

    private readonly List<Notification> notifications =
    [
        new("LOC_PUSH_TWODAYS_MISSED_TITLE", "LOC_PUSH_TWODAYS_MISSED_DESC", 2 * SecondsInDay),
        new("LOC_PUSH_THREEDAYS_MISSED_TITLE", "LOC_PUSH_THREEDAYS_MISSED_DESC", 3 * SecondsInDay),
    ];

    public List<Notification> GetNotifications() => notifications;
}
