namespace Tavrel.Notifications;

/// <summary>A phone's notification centre and push messaging. A host that has them registers one with the locator.</summary>
public interface INotificationDevice
{
    /// <summary>May be raised on any thread.</summary>
    event Action<string> TokenReceived;

    Task<MessagingStatus> CheckMessagingDependencies();
    void RegisterChannel(NotificationChannel channel);
    void Schedule(DeviceNotification notification, string channelId);

    /// <summary>Removes those that are showing as well.</summary>
    void CancelAll();
}

public enum MessagingStatus { Available, Disabled, UpdateRequired, Missing }

/// <summary>A group of notifications that the player can mute as one.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A reminder as the device takes it.</summary>
public sealed record DeviceNotification(string Title, string Text, DateTime FireTime, string SmallIcon, string LargeIcon, Color Color);
