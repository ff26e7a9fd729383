namespace Tavrel.Notifications;

/// <summary>Where reminders go once their texts are ready.</summary>
public interface INotificationPlatform
{
    Task<bool> RegisterForPushNotifications();
    void SendNotification(Notification notification);
    void CancelAllNotifications();
}
