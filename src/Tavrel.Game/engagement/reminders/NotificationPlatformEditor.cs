namespace Tavrel.Notifications;

/// <summary>Writes a log line in place of each reminder. A desktop has nothing that would show one after the game has ended.</summary>
public sealed class NotificationPlatformEditor : INotificationPlatform
{
    public Task<bool> RegisterForPushNotifications() => Task.FromResult(true);

    public void SendNotification(Notification notification) => Logger.Info(NotificatorManager.Tag, "Sending Editor Notification");

    public void CancelAllNotifications() => Logger.Info(NotificatorManager.Tag, "Cancelling all editor Notifications");
}
