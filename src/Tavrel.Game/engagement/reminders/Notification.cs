namespace Tavrel.Notifications;

/// <summary>A feature that wants to bring the player back.</summary>
public interface INotificator
{
    /// <summary>Asked anew whenever the reminders are scheduled.</summary>
    List<Notification> GetNotifications();
}

/// <summary>One reminder. Its title and message are keys until it is scheduled, and it fires <c>delay</c> seconds after that.</summary>
public record struct Notification(
    string title,
    string message,
    int delay,
    IReadOnlyList<string>? titleParameters = null,
    IReadOnlyList<string>? messageParameters = null);
